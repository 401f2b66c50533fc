namespace NimbleBridge.Menus;

/// <summary>Hides the developers' popup behind a long press on its content. In production it does nothing.</summary>
public sealed class CheatsButton : Stack
{
    private const float HoldSeconds = 3;
    private double _time;

    public CheatsButton() => Touchable = GameManager.Instance.CurrentEnvironment == BuildEnvironment.Development;

    /// <summary>The tools don't refresh the screens behind them, so closing them quits the game.</summary>
    public static void OpenTools() => PopupManager.Instance.ShowCheatPopup(() =>
    {
        HUDController.Instance.Initialize();
        Basalt.Instance.QuitGame();
    });

    protected override void OnPointerDown(PointerEvent pointer) => _time = World.Time.UnscaledNow;

    protected override void OnPointerUp(PointerEvent pointer)
    {
        if (World.Time.UnscaledNow - _time > HoldSeconds)
        {
            OpenTools();
        }
    }
}
