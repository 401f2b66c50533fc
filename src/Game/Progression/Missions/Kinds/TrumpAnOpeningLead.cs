namespace NimbleBridge.Progression;

/// <summary>Win the first trick with a ruff.</summary>
public sealed class TrumpAnOpeningLead : BaseMission
{
    protected override bool CountsTrick(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner) =>
        BridgeTools.TrumpAnOpeningLead(trick, hand, winner);
}
