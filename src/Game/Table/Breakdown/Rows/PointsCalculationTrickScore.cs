/*
 * Shows one token for each trick bid, then can fly them down and put a sentence in their place.
 * Initialize sets the tokens and hides both labels, which the sequences reveal in turn.
 */
namespace NimbleBridge.Table;

/// <summary>The row of the tricks that were bid and made.</summary>
public sealed class PointsCalculationTrickScore : TricksRow
{
    private const float DoubledSuitsSeconds = 1.3f;

    private readonly Label _doubleText = Tag("");
    private readonly Label _sum = new Body().OneLine().Left().Hidden();
    private bool _isDoubled;

    public PointsCalculationTrickScore() : base("cards", "Trick Score")
    {
        Headline.Add(_doubleText);
        Details.Add(_sum.Pin(Anchor.BottomLeft, Icon.Small + Gap.Small, Gap.Medium + Gap.Tiny));
    }

    public void Initialize(ContractResult result, int contractValue, CardSuit trumpSuit, int trickScore, bool isDoubled, bool isRedoubled)
    {
        Initialize(result, trickScore, isVulnerable: false);
        (_isDoubled, _doubleText.Active, _sum.Active) = (isDoubled || isRedoubled, false, false);
        _doubleText.Text = isDoubled ? "DOUBLED" : "REDOUBLED";
        _sum.Text = contractValue == 1 ? "1 trick above book" : $"{contractValue} tricks above book";
        // The index matters in no-trump, where the first trick scores 40 and the others 30: 3NT
        // gives 100.
        SetSuits(contractValue, i => new(result, trumpSuit, ScoreCalculator.GetTrickScorePerSuit(trumpSuit, i), isDoubled, isRedoubled));
    }

    /// <param name="animateSuitsMovement">Afterwards the tokens fly down, to where the game bonus counts them.</param>
    public IEnumerator<Wait> Animate(bool animateSuitsMovement)
    {
        yield return Wait.For(Animate());
        if (animateSuitsMovement)
        {
            // Run without waiting, so the next row can start while the tokens fly.
            this.Run(AnimateSuitsMovement());
        }
    }

    protected override IEnumerator<Wait> Explain()
    {
        // Doubled tokens need longer, as each goes on to show a second score.
        yield return Wait.For(AnimateSuits(_isDoubled ? DoubledSuitsSeconds : SuitsSeconds));
        _doubleText.Active = _isDoubled;
    }

    private IEnumerator<Wait> AnimateSuitsMovement()
    {
        yield return Wait.Seconds(0.4f);
        foreach (var suit in Suits)
        {
            yield return Wait.NextFrame;
            // Every token heads for one point, a row's height below the first. That point holds
            // still because only the inner tokens move.
            suit.MoveAndScale(Suits[0].CanvasPosition - new Vector2(0, CanvasRect.Height));
        }

        (_sum.Active, _sum.Alpha) = (true, 0);
        // The delay lets the last tokens shrink almost away first.
        _sum.FadeTo(1, 0.3f).Delay(0.4f);
    }
}
