/*
 * Shows the number of overtricks in the headline and one token for each, all of the same value.
 */
namespace NimbleBridge.Table;

/// <summary>The row of the tricks won beyond the contract.</summary>
public sealed class PointsCalculationOvertrick : TricksRow
{
    private readonly Label _count = new Body().Bold().OneLine();

    public PointsCalculationOvertrick() : base("plus", "Overtricks:") => Headline.Add(_count).SiblingIndex = 2;

    public void Initialize(
        ContractResult result, int overtricks, CardSuit trumpSuit, int overtrickScore, bool isDoubled, bool isRedoubled, bool isVulnerable)
    {
        Initialize(result, overtrickScore, isVulnerable);
        _count.Text = $"{overtricks}";
        // Doubling is already in this value, so the tokens get no doubled flags and never change
        // their number.
        var each = ScoreCalculator.GetOverTrickScorePerSuit(trumpSuit, isDoubled, isRedoubled, isVulnerable);
        SetSuits(overtricks, _ => new(result, trumpSuit, each));
    }

    protected override IEnumerator<Wait> Explain()
    {
        // Without a yield here, the sound plays when Explain is called, not at the sequence's
        // first step.
        AudioManager.Instance.PlayOvertricksHeartBeatSound();
        return AnimateSuits(SuitsSeconds);
    }
}
