namespace NimbleBridge.Table;

/// <summary>Offers to end a deal in which one side takes the rest. Any way out but OK declines.</summary>
public sealed class AutoClaimingPopup : DialogPopup
{
    public AutoClaimingPopup(Team winnerTeam, Action onCancelClicked, Action onOkClicked) : base(onCancelClicked, onOkClicked) =>
        Build(new Heading($"{(winnerTeam == Team.NS ? "North/South" : "East/West")} win all remaining tricks."), "Cancel", "OK");
}
