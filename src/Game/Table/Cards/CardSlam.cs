/*
 * Plays a one-second sequence for a card that CardsController has already taken from its hand:
 * rise, strike, bounce and settle. The tweens run on their own while Play waits out fixed times,
 * so each wait must match the length of the tweens started before it. The caller passes the trick
 * without the struck card, and only those other cards are tipped.
 */
namespace NimbleBridge.Table;

/// <summary>A card struck onto the table: it rises with a twirl, comes down hard, and makes the trick and the table jump.</summary>
internal static class CardSlam
{
    private const float RiseTime = 0.5f;
    private const float StrikeTime = 0.1f;
    private const float BounceTime = 0.1f;
    private const float SettleTime = 0.3f;
    private const float PeakDepth = -3.4f;
    private const float PeakHeight = 2;

    public static IEnumerator<Wait> Play(CardView view, int order, IEnumerable<CardView> trick, Node tableTop)
    {
        // Copied once, so that the cards tipped up at the hit are the same ones laid flat
        // afterwards.
        List<CardView> others = [.. trick.Where(other => other.Active)];
        view.SetRendererSortingOrder(CardFlight.TableOrder + order);
        AudioManager.Instance.PlayCardSlamZingSound();
        Rise(view);
        yield return Wait.Seconds(RiseTime);

        view.ScaleTo(CardFlight.PlayedScale, StrikeTime).Ease(Ease.InQuad);
        view.MoveTo(Vector3.Zero, StrikeTime).Ease(Ease.InQuad);
        yield return Wait.Seconds(StrikeTime);

        AudioManager.Instance.PlayCardSlamHitSound();
        Sparkle(view, tableTop);
        tableTop.Shake(5, SettleTime);
        var random = view.World.Random;
        others.ForEach(other => Tip(other, -1, new Vector3(random.Next(-30, 30), random.Next(-30, 30), other.Rotation)));
        yield return Wait.Seconds(BounceTime);

        // Brings depth and tilt back to zero, leaving each card at a new small angle.
        others.ForEach(other => Tip(other, 0, new Vector3(0, 0, CardFlight.RandomAngle(random))));
        yield return Wait.Seconds(SettleTime);
    }

    private static void Rise(CardView view)
    {
        var startRotation = view.Rotation;
        view.MoveTo(new Vector3(0, PeakHeight, PeakDepth), RiseTime).Ease(Ease.OutCubic);
        view.ScaleTo(1, RiseTime);
        view.Animate(RiseTime, t =>
        {
            // One full turn about the upright axis, while the card's angle in the hand fades to
            // zero so that it lands straight.
            view.Angles = new Vector3(0, 360 * t % 360, startRotation * (1 - t));
            // The card stands edge-on at 90 and 270 degrees, a quarter and three quarters through,
            // so the swap of face and back goes unseen.
            view.ShowCard(t is < 0.25f or > 0.75f);
        });
    }

    private static void Tip(CardView view, float depth, Vector3 angles)
    {
        view.TweenValue(view.Z, depth, BounceTime, z => view.Z = z);
        view.RotateTo(angles, BounceTime);
    }

    private static void Sparkle(CardView view, Node tableTop)
    {
        var sparks = tableTop.Add(new Particles
        {
            Sprite = Sprite.Load("effects/sparkle"),
            Colors = [Color.White, Theme.Amber],
            ParticleSize = 110,
            Speed = 1500,
            Lifetime = 0.6f,
            Size = new Vector2(220, 300),
        });
        sparks.CanvasPosition = view.CanvasPosition;
        sparks.Burst(40);
        // Outlasts the 0.6 seconds that a spark lives.
        sparks.After(1, sparks.Destroy);
    }
}
