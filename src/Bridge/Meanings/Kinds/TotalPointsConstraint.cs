namespace NimbleBridge.Bridge;

/// <summary>A range of points, with those for distribution.</summary>
public sealed class TotalPointsConstraint(ConstraintLine line) : BaseConstraint(line)
{
    public override ConstraintType Type => ConstraintType.TotalPoints;
    public override string Description => PointsRange(Line.Low, Line.Hi);
}
