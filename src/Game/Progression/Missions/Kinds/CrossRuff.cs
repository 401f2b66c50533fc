/*
 * Counts the tricks that BridgeTools.CrossRuff accepts; the amount is part of the name, and so of
 * the keys that store progress.
 */
namespace NimbleBridge.Progression;

/// <summary>Win tricks by ruffing partner's lead.</summary>
public sealed class CrossRuff : BaseMission
{
    public override string Name => $"Cross-Ruff {Amount} times";

    protected override bool CountsTrick(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner) =>
        BridgeTools.CrossRuff(trick, hand, winner);
}
