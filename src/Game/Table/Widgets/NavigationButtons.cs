namespace NimbleBridge.Table;

/// <summary>The buttons under the open hands at the end of a deal.</summary>
public sealed class NavigationButtons : ScaleToFit
{
    public NavigationButtons()
    {
        var row = Add(new RigidRow { Restart, ViewReplay, Report, NextHand, Continue });
        this.Dock(Anchor.Bottom, new Insets(Gap.Small, Gap.Medium - Gap.Tiny)).Hidden().Responsive((_, screen) =>
        {
            row.Spacing = screen.IsPortrait ? Gap.Small : Gap.Medium;
            foreach (var button in row.Children.OfType<Button>())
            {
                (button.MinWidth, button.Inset) =
                    screen.IsPortrait ? (200, new Insets(Gap.Medium - Gap.Tiny, 0)) : (380, new Insets(Gap.Large, 0));
            }
        });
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
}
