/*
 * Builds the rows that CardArrangementDataRegistry searches, with one helper for each kind of
 * layout. The lookup filters by seat and dummy, then narrows by preferences and takes the first
 * row left. So each pair of seat and dummy needs at least one row, and among equals the earlier
 * row wins.
 */
namespace NimbleBridge.Table;

/// <summary>The table of hand layouts. Its order settles ties in a lookup.</summary>
internal static class CardRows
{
    /// <summary>
    /// The step for 13 cards. The organizer adds 0.1 for each card fewer, so 10 cards lie 1.1125
    /// apart before stretching.
    /// </summary>
    private const float FanStep = 0.8125f;

    // An open suit row spaces its cards so that the next card's shadow falls short of the rank and suit sign in the corner.
    private const float SuitStep = 0.95f;
    /// <summary>
    /// North's big row is multiplied by the inverse, so inside a container of this scale its step
    /// and card size come back to South's 1.5 and 1.4.
    /// </summary>
    private const float NorthContainerScale = 0.85f;

    /// <param name="compact">Whether the side hands are packed closer, as on a squarish tablet.</param>
    public static CardArrangementData[] Create(bool compact)
    {
        // Negative, so later suits get a lower y: four rows at -3 lie at 4.5, 1.5, -1.5 and -4.5.
        var suitStep = compact ? -1.7f : -3;
        var sideFanStep = compact ? 0.5125f : FanStep;
        return
        [
            Flat(Direction.NORTH, isDummy: true, fromZero: true),
            Fan(Direction.NORTH, FanStep, fromZero: false),
            BigRow(Direction.NORTH, isDummy: true, fromZero: true, 1 / NorthContainerScale),
            Suits(Direction.EAST, suitStep, fromZero: false),
            BigSuits(Direction.EAST, suitStep, fromZero: false),
            Fan(Direction.EAST, sideFanStep, fromZero: false),
            Flat(Direction.EAST, isDummy: false, fromZero: false),
            Flat(Direction.EAST, isDummy: false, fromZero: true),
            Flat(Direction.SOUTH, isDummy: true, fromZero: true),
            Fan(Direction.SOUTH, FanStep, fromZero: true),
            BigRow(Direction.SOUTH, isDummy: true, fromZero: true, 1),
            BigRow(Direction.SOUTH, isDummy: false, fromZero: true, 1),
            Suits(Direction.WEST, suitStep, fromZero: true),
            BigSuits(Direction.WEST, suitStep, fromZero: true),
            Fan(Direction.WEST, sideFanStep, fromZero: true),
            Flat(Direction.WEST, isDummy: false, fromZero: true),
        ];
    }

    private static CardArrangementData Flat(Direction seat, bool isDummy, bool fromZero) =>
        new(seat, new CardsOnOneRowOrganizer(), isDummy, 1, 0, 0, fromZero, AreCardsAngled: false);

    /// <summary>
    /// With 13 cards the rotation runs from 15 to -15, and the last card drops by 0.04 * 21 = 0.84.
    /// </summary>
    private static CardArrangementData Fan(Direction seat, float step, bool fromZero) =>
        new(seat, new CardsOnOneRowOrganizer(), IsDummy: false, step, 0.04f, 2.5f, fromZero, AreCardsAngled: true);

    private static CardArrangementData Suits(Direction seat, float suitStep, bool fromZero) =>
        new(seat, new CardsByRowsOrganizer(), IsDummy: true, SuitStep, suitStep, 7, fromZero, AreCardsAngled: true);

    private static CardArrangementData BigRow(Direction seat, bool isDummy, bool fromZero, float factor) =>
        new(seat, new CardsOnOneRowOrganizerBig(), isDummy, 1.5f * factor, 0, 0, fromZero, false, IsBigView: true, 1.4f * factor);

    /// <summary>
    /// Without an angle the rows get neither tilt nor jitter.
    /// </summary>
    private static CardArrangementData BigSuits(Direction seat, float suitStep, bool fromZero) =>
        new(seat, new CardsByRowsOrganizerBig(), IsDummy: true, 1.5f, suitStep, 0, fromZero, false, IsBigView: true, 1.4f);
}
