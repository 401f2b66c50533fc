/*
 * Explains the game bonus by filling a bar with the trick score, measured against 100. Initialize
 * stores the target and empties the bar; Explain later fills it and ends with either the check
 * mark or the red line.
 */
namespace NimbleBridge.Table;

/// <summary>The row of the game bonus, with a bar that shows how near the trick score came to the 100 of a game.</summary>
public sealed class PointsCalculationGameBonus : ScoreRow
{
    /// <summary>
    /// A float, so that the division keeps its fraction: a trick score of 60 gives 0.6, where
    /// integers would give 0.
    /// </summary>
    private const float GameScore = 100;
    private const float FillSeconds = 0.75f;

    private readonly ProgressBar _bar = new() { Width = 480 };
    private readonly Icon _pulseArrow = new Icon("forward", Icon.Small).Inked(Theme.DeepAmber);
    private readonly Icon _checkMark = new Icon("check").Inked(Theme.DeepSuccess);
    private readonly Box _redLine = new(PointsCalculationPopup.TextRedColor, 3) { Height = 6 };
    private float _target;

    public PointsCalculationGameBonus() : base("trophy", "Game Bonus", PlainHeight + 62)
    {
        // Spans the headline's second child, so it relies on the order in which the base row adds
        // them.
        Headline.Children[1].Add(_redLine.Span(Anchor.Left, Anchor.Right));
        Details.Add(new Row(Gap.Small) { Justify = Align.Start, Height = Icon.Medium }).AddRange([_bar, _pulseArrow, _checkMark]);
    }

    public void Initialize(ContractResult result, int trickScore, int gameBonus, bool isVulnerable)
    {
        Initialize(result, gameBonus, isVulnerable);
        (_target, _bar.Text, _bar.Value, _bar.Color) = (Math.Min(1, trickScore / GameScore), $"{trickScore}/100", 0, Theme.Blue);
        _pulseArrow.Active = _checkMark.Active = _redLine.Active = false;
    }

    protected override IEnumerator<Wait> Explain()
    {
        _pulseArrow.Active = true;
        _pulseArrow.PunchPosition(new Vector2(Gap.Small, 0), FillSeconds);
        // Leaving the block disposes the readout, so the sound ends with the fill.
        using (ReadoutSound.Start(AudioManager.Instance.PlayGameBonusCounterSound))
        {
            yield return Wait.For(_bar.FillTo(_target, FillSeconds));
        }

        _pulseArrow.Active = false;
        // The target is capped at 1, so 100 and 120 both pass, while 90 stops at 0.9 and gets the
        // line.
        if (_target >= 1)
        {
            (_checkMark.Active, _bar.Color) = (true, Theme.Success);
        }
        else
        {
            _redLine.Active = true;
            AudioManager.Instance.PlayGameBonusCrossOutSound();
        }
    }
}
