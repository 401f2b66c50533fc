/*
 * Words a comparison of two suits, whose codes stand in the line's Low and Hi while Where holds
 * the operator's code.
 */
namespace NimbleBridge.Bridge;

/// <summary>How the lengths of two suits compare.</summary>
public sealed class ComparisonSuitLengthConstraint(ConstraintLine line) : BaseConstraint(line)
{
    public override ConstraintType Type => Reading.Type;
    public override string Description => Reading.Text;

    private string First => GetSuitName(Line.Low);
    private string Second => GetSuitName(Line.Hi);

    /// <summary>
    /// "S&gt;H" arrives as 18 with spades in Low and hearts in Hi, and reads "Fewer Hearts than
    /// Spades". Any code but 17 to 20 reads as equal length.
    /// </summary>
    private (ConstraintType Type, string Text) Reading => Line.Where switch
    {
        17 => (ConstraintType.ComparisonSuitLongerThan, $"Longer {Second} than {First}"),
        18 => (ConstraintType.ComparisonSuitFewerThan, $"Fewer {Second} than {First}"),
        19 => (ConstraintType.ComparisonSuitEqualOrLonger, $"{Second} equal to or longer than {First}"),
        20 => (ConstraintType.ComparisonSuitAsManyOrLonger, $"{First} as many or longer than {Second}"),
        _ => (ConstraintType.ComparisonSuitEqual, $"Equal {First} and {Second} length"),
    };
}
