namespace NimbleBridge.Table;

/// <summary>One card's way from its hand to the table: it lifts, turns, now and then spins, lands and slides a little.</summary>
internal sealed class CardFlight(CardView view, Direction seat, int order, bool isDummy, bool isSwiped)
{
    /// <summary>A played card's size on the table: at 1280x800 its index stands 22 pixels tall.</summary>
    public const float PlayedScale = 0.76f;
    public const int TableOrder = 31;

    private const float Time = 0.4f;
    private const float MidFlightScale = 1.2f;
    private const float MinSlide = 0.5f;
    private const float MaxSlide = 1;
    private const int MaxAngle = 15;
    private const float SpinChance = 0.2f;
    private const float TumbleChance = 0.1f;
    private const int TricksAfterWhichPlayQuickens = 6;

    private readonly Random _random = view.World.Random;

    public static int RandomAngle(Random random) => random.Next(-MaxAngle, MaxAngle);

    public IEnumerator<Wait> Play()
    {
        var angle = RandomAngle(_random);
        var slide = float.Lerp(MinSlide, MaxSlide, _random.NextSingle());
        var start = view.Position;
        view.SetRendererSortingOrder(TableOrder + order);
        view.Shadow.MoveTo(new Vector2(-0.5f, 0.5f), Time / 2).OnComplete(() => view.Shadow.MoveTo(Vector2.Zero, Time / 2));
        if (isDummy)
        {
            AudioManager.Instance.PlayCardLeavesHandSound();
            view.ScaleTo(PlayedScale, Time);
            yield return Wait.For(view.MoveTo(new Vector2(-TrickArea.Outward(seat).X * slide, 0), Time));
            yield break;
        }

        view.ScaleTo(MidFlightScale, Time / 2).OnComplete(() => view.ScaleTo(PlayedScale, Time / 2));
        Turn(angle);
        Tween? sliding = null;

        // Towards the middle of the trick, wherever the trick stands: a slide towards the middle of the window would carry
        // the card sideways, towards a disc, once the trick has moved aside.
        var towardsMiddle = -TrickArea.Outward(seat);
        yield return Wait.For(
            view.MoveTo(Vector2.Zero, Time).OnComplete(() => sliding = Slide(towardsMiddle * slide, start.Length(), angle)));

        var waitsForSlide =
            GameManager.Instance.WaitForCardSlidingAnimation && BridgeManager.Instance.MadeTricks < TricksAfterWhichPlayQuickens;
        if (waitsForSlide && sliding is not null)
        {
            yield return Wait.For(sliding);
        }
    }

    private void Turn(int angle)
    {
        var spins = _random.NextSingle() < SpinChance || isSwiped;
        var tumbles = _random.NextSingle() < TumbleChance;
        var present = (view.Rotation % 360 + 360) % 360;
        if (spins && !tumbles && 360 - present > 150)
        {
            AudioManager.Instance.PlayCardLeavesHandSpinningSound();
        }
        else
        {
            AudioManager.Instance.PlayCardLeavesHandSound();
        }

        var turn = tumbles ? view.RotateTo(new Vector3(2 * angle, angle, angle), Time)
            : spins ? view.RotateBy(angle + 360 - present, Time)
            : view.RotateTo(angle, Time);
        turn.Ease(Ease.Linear);
    }

    /// <summary>Slides on at the speed of the flight, but never for longer than the flight took.</summary>
    private Tween Slide(Vector2 to, float distanceFlown, int angle)
    {
        var seconds = distanceFlown > to.Length() ? Time * to.Length() / distanceFlown : Time;
        view.RotateTo(new Vector3(0, 0, angle), seconds).Ease(Ease.Linear);
        return view.MoveTo(to, seconds);
    }
}
