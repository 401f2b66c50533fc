namespace NimbleBridge.Table;

/// <summary>The row of the deal's total, which goes on to turn it into points currency.</summary>
public sealed class PointsCalculationTotalScore : BreakdownRow
{
    private readonly Label _caption = new Heading().OneLine().Left();
    private readonly Label _totalScore = new Title { MinWidth = 220 }.OneLine();
    private readonly Label _masteryBonus = new Body().Bold().OneLine();
    private readonly Node _totalPlate;
    private readonly Node _masteryBadge;
    private int _totalPoints;
    private int _masteryBonusMultiplier;

    public PointsCalculationTotalScore() : base(170)
    {
        (Card.Background, Card.Ink) = (Surfaces.Night with { Border = Theme.Amber, BorderWidth = 8 }, Color.White);
        _totalPlate = new Box(Surfaces.Paper with { Shadow = 0 }, new Insets(Gap.Small, 0)) { _totalScore, Arrow };
        _masteryBadge = new Box(Surfaces.Pill(Theme.Amber), new Insets(Gap.Medium, Gap.Tiny))
        {
            new Row(Gap.Small) { new Body("Mastery Bonus").OneLine(), _masteryBonus },
        }.Inked(Theme.Ink).CenterOn(Anchor.Top, 0, Gap.Large + Gap.Small);
        Card.AddRange([_caption.Grow(), _totalPlate, _masteryBadge]);
    }

    /// <summary>Hidden; a lesson shows it to point at the total.</summary>
    public PointerArrow Arrow { get; } = new PointerArrow(Side.Left).Hidden();

    public void Initialize(ContractResult result, int totalPoints, int masteryBonusMultiplier)
    {
        Reset(isUsed: true);
        (_totalPoints, _masteryBonusMultiplier) = (totalPoints, result.IsGoodNews ? masteryBonusMultiplier : 0);
        (_caption.Text, _caption.Ink, _totalScore.Text, _totalScore.Ink) = ("TOTAL", Color.White, "0", result.Ink);
        (_masteryBonus.Text, _masteryBadge.Active) = ($"+{_masteryBonusMultiplier}%", false);
    }

    public override IEnumerator<Wait> Animate()
    {
        AudioManager.Instance.PlayTotalPointsYellowOutlineSound();
        yield return Wait.For(Appear());
        yield return Wait.For(Count(_totalScore, 0, _totalPoints));
    }

    /// <summary>
    /// Takes the total to <paramref name="place"/> on the canvas as the points currency that it pays, the mastery bonus added on
    /// the way, in about <paramref name="time"/>.
    /// </summary>
    public IEnumerator<Wait> AnimateScoreCollection(Vector2 place, float time)
    {
        // After a skip the first count may still be running.
        this.StopSequences();
        _totalScore.Text = $"{Math.Max(0, _totalPoints)}";
        (_caption.Text, _caption.Ink) = ("NIMBLE POINTS:", PointsCalculationPopup.WonTricksTextColor);
        Card.MoveToCanvas(place, time);
        if (_masteryBonusMultiplier > 0 && _totalPoints > 0)
        {
            (_masteryBadge.Active, _masteryBadge.Scale) = (true, 0);
            _masteryBadge.ScaleTo(1, time / 2).Ease(Ease.OutBack);
            var plain = _totalPoints;
            _totalPoints = DealScore.WithMasteryBonus(plain, _masteryBonusMultiplier);
            yield return Wait.For(Count(_totalScore, plain, _totalPoints, steps: 10));
        }
    }

    /// <summary>Sends the coins from the total to the top bar, on a layer of their own that outlives the breakdown.</summary>
    public void FlyCoins(int nimblePoints)
    {
        _totalScore.Text = $"{Math.Max(0, _totalPoints)}";
        ParticleManager.Instance.AnimateCoins(_totalPlate, HUDController.Instance.NimblePointsIcon, nimblePoints);
    }
}
