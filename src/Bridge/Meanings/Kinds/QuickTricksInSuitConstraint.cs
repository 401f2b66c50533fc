/*
 * Words the quick tricks in one suit, so "1:2HQ" reads "1 to 2 quick tricks in Hearts".
 */
namespace NimbleBridge.Bridge;

/// <summary>The quick tricks in one suit.</summary>
public sealed class QuickTricksInSuitConstraint(ConstraintLine line) : BaseConstraint(line)
{
    public override ConstraintType Type => ForSuit(ConstraintType.QuickTricksInSpades);
    public override string Description => $"{Line.Low} to {Line.Hi} quick tricks in {GetSuitName(Line.Where)}";
}
