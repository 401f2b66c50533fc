namespace NimbleBridge.Table;

/// <summary>Offers to end a deal in which one side takes the rest. It leaves the open hands in view; any way out but OK declines.</summary>
public sealed class AutoClaimingPopup : BasePopup
{
    public AutoClaimingPopup(Team winnerTeam, Action? onCancelClicked, Action? onOkClicked)
    {
        (HasDimmer, Dismiss) = (false, () => Close(onCancelClicked));
        var panel = new Column(Gap.Small)
        {
            new Body($"{(winnerTeam == Team.NS ? "North/South" : "East/West")} win all remaining tricks.").Bold(),
            new Row(Gap.Small) { Button.Quiet("Play On", Dismiss), Button.Primary("OK", () => Close(onOkClicked)) },
        };
        (panel.Background, panel.Ink, panel.Touchable) = (Surfaces.Paper, Theme.Ink, true);

        // In portrait the side hands reach into the middle, but the strip below South's hand is free.
        Panel = Add(panel.Responsive((it, screen) => (it.Y, it.Width, it.Spacing, it.Padding) = screen.IsPortrait
            ? (-820, 1040, Gap.Tiny, Gap.Small)
            : (0, 860, Gap.Medium, Gap.Huge)));
    }
}
