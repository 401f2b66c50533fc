/*
 * Decides from the contract and lesson who controls North and South; BridgeManager asks it before
 * choosing a card, and East and West are robots in every case.
 */
namespace NimbleBridge.Deals;

/// <summary>Which seats the player plays, and which play themselves.</summary>
/// <param name="HasDummy">The player plays North's cards too when North-South declare.</param>
internal readonly record struct SeatControl(bool HasDummy, bool AutoPlaySouthSingletons)
{
    public static bool AsksSolver(Direction seat, Hand hand, LearningHand? lesson) =>
        BridgeHelpers.GetTeam(seat) == Team.EW || (seat == Direction.NORTH && NorthDefends(hand)) || SouthIsAutomaticDummy(lesson);

    public bool IsRobot(Direction seat, Hand hand, LearningHand? lesson) => seat switch
    {
        Direction.NORTH => !HasDummy || NorthDefends(hand),
        Direction.SOUTH => SouthIsAutomaticDummy(lesson),
        _ => true,
    };

    /// <summary>
    /// GetRandomCard asks this only after IsRobot has said no, so it concerns the player's seats:
    /// North's forced cards play themselves, South's only by setting.
    /// </summary>
    public bool PlaysForcedCards(Direction seat) => seat != Direction.SOUTH || AutoPlaySouthSingletons;

    private static bool NorthDefends(Hand hand) => BridgeHelpers.GetTeam(hand.Dummy) == Team.EW;

    private static bool SouthIsAutomaticDummy(LearningHand? lesson) =>
        lesson is { AutoPlaySouthCardsWhenItsDummy: true, Dummy: Direction.SOUTH };
}
