namespace NimbleBridge.Table;

/// <summary>The row that turns the tricks North-South won into experience.</summary>
public sealed class PointsCalculationWonTricks : BreakdownRow
{
    private const float Beat = 0.5f;

    private readonly Label _tricksWon = new Heading("TRICKS WON:").OneLine();
    private readonly Label _description = new Body("Doubled on defense!").OneLine();
    private readonly Label _xpPoints = new("", TextSize.Display, FontWeight.ExtraBold) { Wraps = false, MinWidth = 170 };
    private readonly Label _xp = new Heading("XP").OneLine();
    private int _tricks;
    private bool _isOnDefence;

    public PointsCalculationWonTricks() : base(240)
    {
        Card.Background = Surfaces.Night with { Border = PointsCalculationPopup.WonTricksTextColor, BorderWidth = 8 };
        Card.AddRange([_tricksWon.Left().Grow(), _xpPoints, _xp, _description.Pin(Anchor.Left, Gap.Medium, -Gap.Large + Gap.Tiny)]);
    }

    public void Initialize(int tricks, bool isOnDefence)
    {
        (_tricks, _isOnDefence, _xpPoints.Text) = (tricks, isOnDefence, $"{tricks}");
        _tricksWon.Text = $"TRICKS WON: {tricks}";
        (_xp.Alpha, _description.Alpha) = (0, 0);
    }

    /// <summary>A sequence of half a second: the card comes in as its experience fades in, doubled on defence.</summary>
    public override IEnumerator<Wait> Animate()
    {
        _tricksWon.Ink = _xpPoints.Ink = PointsCalculationPopup.WonTricksTextColor;
        _xp.FadeTo(1, Beat);
        if (_isOnDefence)
        {
            _tricksWon.MoveYTo(Gap.Medium, Beat / 2);
            _description.FadeTo(1, Beat);
        }

        yield return Wait.For(Appear());
        _xpPoints.Text = $"{Experience}";
        _xpPoints.PunchScale(0.2f, Beat);
    }

    /// <summary>Sends the experience to the top bar, on a layer that outlives the breakdown.</summary>
    /// <param name="position">On the canvas.</param>
    /// <param name="xp">What the top bar fills up by.</param>
    public void FlyXPToTopHUD(Vector2 position, int xp, float time)
    {
        var bar = HUDController.Instance;
        var number = bar.Add(new Label($"{Experience}", TextSize.Display, FontWeight.ExtraBold) { Wraps = false });
        (number.Ink, number.SortingOrder) = (PointsCalculationPopup.WonTricksTextColor, MenuLayers.OverPopups + 1);
        (number.CanvasPosition, _xpPoints.Alpha) = (_xpPoints.CanvasPosition, 0);
        number.ScaleTo(0.5f, time);
        number.MoveToCanvas(position, time).OnComplete(() =>
        {
            number.Destroy();
            bar.Run(bar.AnimateLevelProgress(xp));
        });
    }

    private int Experience => _isOnDefence ? 2 * _tricks : _tricks;
}
