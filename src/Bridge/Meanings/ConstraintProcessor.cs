/*
 * Maps each line's command number to the class that words it, in the order of the lines. Repeated
 * lines are told once, since ConstraintLine compares by value, and lines without a class are
 * dropped. The work is lazy and runs again each time the result is enumerated.
 */
namespace NimbleBridge.Bridge;

/// <summary>Turns constraint lines into facts that a player can read.</summary>
public sealed class ConstraintProcessor
{
    /// <param name="isFinalSequence">The lines are for the call being explained: an earlier call no longer forces.</param>
    public IEnumerable<BaseConstraint> Process(IEnumerable<ConstraintLine> unprocessedConstraints, int player, bool isFinalSequence) =>
        unprocessedConstraints.Distinct().Select(line => ToItem(line, player, isFinalSequence)).OfType<BaseConstraint>();

    /// <summary>
    /// The numbers are those that ConstraintTokens writes. Command 14 can name another seat, so it
    /// counts only when the seat is the player's own.
    /// </summary>
    private static BaseConstraint? ToItem(ConstraintLine line, int player, bool isFinalSequence) => line.What switch
    {
        0 => new HighCardPointsConstraint(line),
        1 => new SpecificSuitLengthConstraint(line),
        2 => new SortedSuitLengthConstraint(line),
        4 => new OrConstraint(line),
        9 => new SpecificCardConstraint(line),
        13 => new NotrumpStoppersConstraint(line),
        14 when line.Who == player => new TotalPointsConstraint(line),
        16 => new ComparisonSuitLengthConstraint(line),
        22 => new DoesNotHaveSpecificCardConstraint(line),
        23 => new NumberOfAcesConstraint(line),
        27 => new SingletonConstraint(line),
        31 => new QuickTricksInSuitConstraint(line),
        33 => new NumberOfLosersConstraint(line),
        41 when isFinalSequence => new ForcingConstraint(line),
        _ => null,
    };
}
