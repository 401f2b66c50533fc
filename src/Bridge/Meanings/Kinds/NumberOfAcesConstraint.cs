namespace NimbleBridge.Bridge;

/// <summary>How many aces the hand holds.</summary>
public sealed class NumberOfAcesConstraint(ConstraintLine line) : BaseConstraint(line)
{
    public override ConstraintType Type => ConstraintType.NumberOfAces;
    public override string Description => $"{Line.Low} or {Line.Hi} Aces";
}
