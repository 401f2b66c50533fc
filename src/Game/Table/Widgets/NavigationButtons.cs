namespace NimbleBridge.Table;

/// <summary>The buttons under the open hands at the end of a deal.</summary>
public sealed class NavigationButtons : ButtonBar
{
    public NavigationButtons()
    {
        Button[] buttons = [Restart, ViewReplay, Report, NextHand, Continue];
        SetButtons(buttons);
        Array.ForEach(buttons, button => button.Clicked += PopupManager.Instance.HidePopup<ScorePopup>);
    }

    public Button Restart { get; } = Button.Secondary("Restart");

    public Button ViewReplay { get; } = Button.Secondary("Replay");

    public Button Report { get; } = Button.Secondary("Report");

    public Button NextHand { get; } = Button.Primary("Next Hand");

    public Button Continue { get; } = Button.Primary("Continue");

    /// <summary>Shows the buttons of the game mode: a tournament's deal can only be reported and left.</summary>
    public void Show(bool showViewReplayButton)
    {
        var isTournament = GameManager.Instance.Mode is GameMode.TOURNAMENT or GameMode.VIEW_GAME_REPLAY;
        (Restart.Active, NextHand.Active, Continue.Active) = (!isTournament, !isTournament, isTournament);
        ViewReplay.Active = !isTournament && showViewReplayButton;
        Active = true;
    }

    public void Hide() => Active = false;

    protected override void Update() =>
        SortingOrder = PopupManager.Instance.Front is ScorePopup { EndsDeal: true } ? Layers.Popups + 1 : null;
}
