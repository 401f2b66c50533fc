namespace NimbleBridge.Foundation;

/// <summary>The back key: it goes to the front popup, or quits from the main menu, or runs the screen's handler.</summary>
public sealed class InputManager : Node
{
    private static readonly PerWorld<Action?> Handler = new();
    private static readonly PerWorld<Action?> SavedHandler = new();

    /// <summary>The handler lasts until it is replaced or another scene is loaded.</summary>
    public static void SetBackButtonClickHandler(Action? handler) => Handler.Value = SavedHandler.Value = handler;

    public static void SetTempBackButtonClickHandler(Action handler) => Handler.Value = handler;

    public static void ResetBackButtonClickHandler() => Handler.Value = SavedHandler.Value;

    protected override void Start() => World.Input.KeyPressed += OnKey;

    private void OnKey(Key key)
    {
        if (key != Key.Escape || PopupManager.Instance.TakeBackKey())
        {
            return;
        }

        if (ScreenNavigationService.GetCurrentSceneName() == SceneNames.MainMenu && !MainMenuController.IsInTournaments)
        {
            World.Quit();
        }
        else
        {
            Handler.Value?.Invoke();
        }
    }
}
