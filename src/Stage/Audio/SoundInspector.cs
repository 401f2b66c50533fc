/*
 * Tests samples for silence, clipping and, in a loop, a jump from the last sample to the first.
 */
namespace NimbleBridge.Stage;

/// <summary>Finds what a listener would notice as wrong in a sound.</summary>
public static class SoundInspector
{
    private const float Silence = 0.01f;
    private const float Ceiling = 0.99f;
    private const int SeamNeighbourhood = 200;

    public static IEnumerable<string> Faults(float[] samples, bool looped)
    {
        if (samples.All(sample => MathF.Abs(sample) < Silence))
        {
            yield return "is silent";
        }

        // Negating All also catches NaN, which fails the comparison.
        if (!samples.All(sample => MathF.Abs(sample) <= Ceiling))
        {
            yield return "clips";
        }

        // The jump is judged against the wave's own steps near the seam: with a steepest step of
        // 0.02 it may be 0.005 + 0.03 = 0.035.
        if (looped && MathF.Abs(samples[0] - samples[^1]) > Silence / 2 + 1.5f * SteepestStepNearSeam(samples))
        {
            yield return "clicks at its seam";
        }
    }

    /// <summary>
    /// Needs at least two samples, for Max throws on an empty range.
    /// </summary>
    private static float SteepestStepNearSeam(float[] samples) =>
        Enumerable.Range(1, Math.Min(SeamNeighbourhood, samples.Length - 1))
            .Max(i => MathF.Max(MathF.Abs(samples[i] - samples[i - 1]), MathF.Abs(samples[^i] - samples[^(i + 1)])));
}
