namespace NimbleBridge.Bridge;

/// <summary>The length of the longest suit, the second longest, and so on.</summary>
public sealed class SortedSuitLengthConstraint(ConstraintLine line) : BaseConstraint(line)
{
    private static readonly string[] Places = ["Longest", "2nd longest", "3rd longest", "Shortest"];

    public override ConstraintType Type => ConstraintType.SortedSuitLongest + Line.Where;
    public override string Description => $"{Places[Line.Where]} suit has {Line.Low} to {Line.Hi} cards";
}
