/*
 * Feeds the shared tricks row one token per trick the contract fell short, each carrying its own
 * penalty, while the total arrives already worked out.
 */
namespace NimbleBridge.Table;

/// <summary>The row of the tricks by which the contract failed.</summary>
public sealed class PointsCalculationUndertricks() : TricksRow("minus", "Undertricks")
{
    public void Initialize(
        ContractResult result, int undertricks, CardSuit trumpSuit, int penalty, bool isVulnerable, bool isDoubled, bool isRedoubled)
    {
        Initialize(result, penalty, isVulnerable);
        // The index starts at 0, so the first undertrick is scored as 0 and the third as 2.
        SetSuits(
            undertricks, i => new(result, trumpSuit, ScoreCalculator.GetUnderTrickScorePerSuit(i, isVulnerable, isDoubled, isRedoubled)));
    }

    protected override IEnumerator<Wait> Explain() => AnimateSuits(SuitsSeconds);
}
