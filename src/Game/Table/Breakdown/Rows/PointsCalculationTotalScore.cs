namespace NimbleBridge.Table;

/// <summary>The row of the deal's total, which goes on to turn it into points currency.</summary>
public sealed class PointsCalculationTotalScore : BreakdownRow
{
    private const float BadgeSeconds = 0.5f;
    private const float DropSeconds = 0.25f;

    private readonly Label _caption = new Heading().OneLine().Left();
    private readonly Label _totalScore = new Title { MinWidth = 220 }.OneLine();
    private readonly Label _whiteTotalScore = new("", TextSize.Display, FontWeight.ExtraBold) { Wraps = false };
    private readonly Label _masteryBonus = new Body().Bold().OneLine();
    private readonly FlyingCoinsAnimation _flyingCoins = new();
    private readonly Node _totalPlate;
    private readonly Node _masteryBadge;
    private readonly Node _purse;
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
        _purse = new Row(Gap.Small) { new Picture("rewards/coin").Sized(TextSize.Display), _whiteTotalScore }
            .CenterOn(Anchor.Bottom, 0, -140);
        Card.AddRange([_caption.Grow(), _totalPlate, _masteryBadge, _purse]);
        Add(_flyingCoins);
    }

    /// <summary>Hidden; a lesson shows it to point at the total.</summary>
    public PointerArrow Arrow { get; } = new PointerArrow(Side.Left).Hidden();

    /// <summary>The coins have left, or there are none to send.</summary>
    public bool NimblePointsFlyingAnimationPlayed { get; private set; }

    public void Initialize(ContractResult result, int totalPoints, int masteryBonusMultiplier)
    {
        Reset(isUsed: true);
        (_totalPoints, _masteryBonusMultiplier) = (totalPoints, result.IsGoodNews ? masteryBonusMultiplier : 0);
        (_caption.Text, _totalScore.Text, _totalScore.Ink) = ("TOTAL", "0", result.Ink);
        (_masteryBonus.Text, _masteryBadge.Active, _purse.Alpha) = ($"+{_masteryBonusMultiplier}%", false, 0);
    }

    public override IEnumerator<Wait> Animate()
    {
        AudioManager.Instance.PlayTotalPointsYellowOutlineSound();
        yield return Wait.For(Appear());
        yield return Wait.For(Count(_totalScore, 0, _totalPoints));
    }

    /// <param name="nimblePoints">What the top bar counts up by.</param>
    public IEnumerator<Wait> AnimateScoreCollection(int nimblePoints, float time)
    {
        // After a skip the first count may still be running.
        this.StopSequences();
        (_totalScore.Text, NimblePointsFlyingAnimationPlayed) = ($"{_totalPoints}", _totalPoints <= 0);
        yield return Wait.For(Card.MoveToCanvas(World.Screen.Rect.Center, time));

        (_caption.Text, _caption.Ink) = ("NIMBLE POINTS:", PointsCalculationPopup.WonTricksTextColor);
        if (_masteryBonusMultiplier > 0)
        {
            yield return Wait.For(AddMasteryBonus());
        }

        yield return Wait.For(_totalPlate.MoveToCanvas(_purse.CanvasPosition, DropSeconds));
        (_totalPlate.Active, _purse.Alpha, _whiteTotalScore.Text) = (false, 1, $"{Math.Max(0, _totalPoints)}");
        _caption.TextAlign = Align.Center;
        if (_totalPoints <= 0)
        {
            yield return Wait.Seconds(DropSeconds);
            yield break;
        }

        FlyCoins(nimblePoints);
        yield return Wait.For(Count(_whiteTotalScore, _totalPoints, 0));
    }

    public void FlyCoins(int nimblePoints)
    {
        NimblePointsFlyingAnimationPlayed = true;
        _flyingCoins.Animate(_purse, HUDController.Instance.NimblePointsIcon, nimblePoints);
    }

    private IEnumerator<Wait> AddMasteryBonus()
    {
        (_masteryBadge.Active, _masteryBadge.Scale) = (true, 0);
        yield return Wait.For(_masteryBadge.ScaleTo(1, BadgeSeconds).Ease(Ease.OutBack));
        var plain = _totalPoints;
        _totalPoints = DealScore.WithMasteryBonus(plain, _masteryBonusMultiplier);
        yield return Wait.For(Count(_totalScore, plain, _totalPoints, steps: 10));
    }
}
