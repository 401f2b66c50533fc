namespace NimbleBridge.Menus;

/// <summary>A screen of the onboarding, which fades in and out as a whole.</summary>
public abstract class FTUEBaseScreen : Blocker
{
    protected FTUEBaseScreen() => (Alpha, Active) = (0, false);

    public void Show(Action? afterComplete, float time)
    {
        Active = true;
        this.FadeTo(1, time).OnComplete(afterComplete);
    }

    public void Hide(Action? afterComplete, float time)
    {
        PassesPointer = true;
        this.FadeTo(0, time).OnComplete(() => Active = false).OnComplete(afterComplete);
    }
}
