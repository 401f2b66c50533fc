namespace NimbleBridge.Bridge;

/// <summary>The length of one suit.</summary>
public sealed class SpecificSuitLengthConstraint(ConstraintLine line) : BaseConstraint(line)
{
    public override ConstraintType Type => ForSuit(ConstraintType.SpecificSuitSpadesLength);
    public override string Description =>
        Line.Low == 0 ? $"{Heavy(Line.Hi)} cards at most" : $"Between {Heavy(Line.Low)} and {Heavy(Line.Hi)} cards";

    private static string Heavy(int number) => $"<font=\"Ruda-Black SDF\">{number}</font>";
}
