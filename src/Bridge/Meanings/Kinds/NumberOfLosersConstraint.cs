/*
 * Words the losing-trick count as a range, so "6:8L" reads "6 to 8 losers".
 */
namespace NimbleBridge.Bridge;

/// <summary>The hand's losing-trick count.</summary>
public sealed class NumberOfLosersConstraint(ConstraintLine line) : BaseConstraint(line)
{
    public override ConstraintType Type => ConstraintType.NumberOfLosers;
    public override string Description => $"{Line.Low} to {Line.Hi} losers";
}
