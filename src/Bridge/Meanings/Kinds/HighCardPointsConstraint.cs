/*
 * Words a range of high-card points through PointsRange, so 15 to 37 reads "15+".
 */
namespace NimbleBridge.Bridge;

/// <summary>A range of high-card points.</summary>
public sealed class HighCardPointsConstraint(ConstraintLine line) : BaseConstraint(line)
{
    public override ConstraintType Type => ConstraintType.HighCardPoints;
    public override string Description => PointsRange(Line.Low, Line.Hi);
}
