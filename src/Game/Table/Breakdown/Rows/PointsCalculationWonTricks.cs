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

    public override IEnumerator<Wait> Animate()
    {
        yield return Wait.For(Appear());
        _tricksWon.Ink = _xpPoints.Ink = PointsCalculationPopup.WonTricksTextColor;
        _xpPoints.PunchScale(0.2f, Beat);
        yield return Wait.For(_xp.FadeTo(1, Beat));
        if (_isOnDefence)
        {
            _tricksWon.MoveYTo(Gap.Medium, Beat / 2);
            yield return Wait.For(_description.FadeTo(1, Beat));
            yield return Wait.For(Count(_xpPoints, _tricks, 2 * _tricks));
        }

        yield return Wait.Seconds(Beat);
    }

    /// <param name="position">On the canvas.</param>
    /// <param name="xp">What the top bar fills up by.</param>
    public void FlyXPToTopHUD(Vector2 position, int xp, float time)
    {
        // A copy flies, so that the card can slide away from under it.
        var number = Add(new Label($"{(_isOnDefence ? 2 * _tricks : _tricks)}", TextSize.Display, FontWeight.ExtraBold) { Wraps = false });
        (number.Ink, number.SortingOrder) = (PointsCalculationPopup.WonTricksTextColor, MenuLayers.OverPopups + 1);
        (number.CanvasPosition, _xpPoints.Alpha) = (_xpPoints.CanvasPosition, 0);
        number.ScaleTo(0.5f, time);
        number.MoveToCanvas(position, time).OnComplete(() =>
        {
            number.Destroy();
            HUDController.Instance.Run(HUDController.Instance.AnimateLevelProgress(xp));
        });
    }
}
