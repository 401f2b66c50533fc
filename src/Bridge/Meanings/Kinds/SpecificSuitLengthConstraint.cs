/*
 * Words a suit's length, leaving the suit itself to Type.
 */
namespace NimbleBridge.Bridge;

/// <summary>The length of one suit.</summary>
public sealed class SpecificSuitLengthConstraint(ConstraintLine line) : BaseConstraint(line)
{
    public override ConstraintType Type => ForSuit(ConstraintType.SpecificSuitSpadesLength);
    /// <summary>
    /// Zero is tested first, so 0 to 3 reads "3 cards at most"; 5 to 5 gives one number, and 5 to 9
    /// a range.
    /// </summary>
    public override string Description =>
        Line.Low == 0 ? $"{Heavy(Line.Hi)} cards at most"
        : Line.Low == Line.Hi ? $"{Heavy(Line.Low)} {(Line.Low == 1 ? "card" : "cards")}"
        : $"Between {Heavy(Line.Low)} and {Heavy(Line.Hi)} cards";

    private static string Heavy(int number) => $"<font=\"Ruda-Black SDF\">{number}</font>";
}
