/*
 * Maps progress to eased progress, pinned to 0 and 1 at the ends; the Out and InOut curves are
 * mirrored from the In formulas by calling Apply again.
 */
namespace NimbleBridge.Stage;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Keeps InBack negative until t is about 0.63, so writers must accept values outside 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutElastic => Out(Ease.InElastic, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Each half plays the In curve at half height: with InQuad, 0.25 gives 0.125 and 0.75 gives
    /// 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - (easeIn.Apply(2 - (2 * t)) / 2);
}
