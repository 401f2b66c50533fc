namespace NimbleBridge.Menus;

/// <summary>The teacher explains a mode. Every way out carries on into it.</summary>
public abstract class ModeInfoPopup : BasePopup
{
    protected ModeInfoPopup(string title, string picture, string text, Action? afterClose)
    {
        Title = title;
        Dismiss = () => Close(afterClose);
        Content = new Column(Gap.Large)
        {
            new Row(Gap.Large) { new Picture(CastArt.Portrait(Robot.VezuvoRev)).Sized(260), new Picture(picture).Sized(280) },
            new Body(text),
            Button.Primary("OK", Dismiss).Aligned(Align.Center),
        };
    }
}
