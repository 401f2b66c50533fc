namespace NimbleBridge.Progression;

/// <summary>Win tricks: with either hand, with one's own only, or only in dummy.</summary>
public class WinATrick : BaseMission
{
    public bool OnlySouth { get; init; }

    public bool OnlyDummy { get; init; }

    public override string Name =>
        $"Win {Amount} Trick{(Amount > 1 ? "s" : "")}{(ResetAfterDeal ? " in a single deal" : "")}{(OnlyDummy ? " in Dummy" : "")}";

    protected override bool CountsTrick(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner) => winner switch
    {
        Direction.SOUTH => !OnlyDummy,
        Direction.NORTH => OnlyDummy ? BridgeTools.IsDeclarerPlayer(hand) : !OnlySouth,
        _ => false,
    };
}
