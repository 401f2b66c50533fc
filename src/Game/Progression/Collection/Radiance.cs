/*
 * Lays turning rays and a still glow over each other in one shared tint. Sparkle needs no instance
 * and throws its sparks from whatever node it is given.
 */
namespace NimbleBridge.Progression;

/// <summary>Slowly turning rays of light behind a prize, and sparks to throw over it.</summary>
public sealed class Radiance : Node
{
    private const float TurnSeconds = 40;

    private readonly Picture _rays;
    private readonly Picture _glow;

    public Radiance(float size)
    {
        _rays = Add(new Picture("effects/rays") { Alpha = 0.35f }.Sized(size));
        _glow = Add(new Picture("effects/glow") { Alpha = 0.55f }.Sized(size * 0.9f));
        // One full turn takes 40 seconds; linear easing keeps the speed even where one loop meets
        // the next.
        _rays.RotateBy(-360, TurnSeconds).Ease(Ease.Linear).Loops(Tween.Forever);
        Color = Theme.Amber;
    }

    /// <summary>
    /// The setter tints both pictures alike, so reading the rays' tint speaks for both.
    /// </summary>
    public Color Color { get => _rays.Tint; set => _rays.Tint = _glow.Tint = value; }

    /// <summary>Throws sparks from the middle of a node.</summary>
    public static void Sparkle(Node from, int count, Color color, float speed = 1100)
    {
        var sparks = from.Add(new Particles
        {
            Sprite = Sprite.Load("effects/sparkle"),
            Colors = [color, Color.White],
            ParticleSize = 90,
            Speed = speed,
            Gravity = 700,
        }.CenterOn(Anchor.Center));
        sparks.Burst(count);
        // Removes the emitter when its sparks have died, so repeated bursts do not pile up on the
        // node.
        sparks.After(sparks.Lifetime, sparks.Destroy);
    }

    /// <summary>
    /// Running tweens are completed first, so a quick second flare does not start from a
    /// half-swollen size.
    /// </summary>
    public void Flare() => this.With(it => it.CompleteTweens()).PunchScale(0.25f, 0.6f, 1);
}
