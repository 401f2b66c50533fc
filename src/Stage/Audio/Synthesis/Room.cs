namespace NimbleBridge.Stage;

/// <summary>A small, soft room: a few echoes that feed back on themselves and lose their treble.</summary>
internal static class Room
{
    private const float Feedback = 0.74f;
    private const float Damping = 0.45f;

    private static ReadOnlySpan<int> Delays => [1327, 1601, 1867, 2053, 2399, 2713];

    public static void Apply(float[] samples, float amount, bool loop)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in Delays)
        {
            var line = new float[delay];
            var softened = 0f;
            // A loop is run in beforehand, so that its start hears the echo of its end.
            for (var i = loop ? -2 * Mixer.SampleRate : 0; i < samples.Length; i++)
            {
                ref var echo = ref line[Wrap(i, delay)];
                if (i >= 0)
                {
                    samples[i] += echo * amount / 3;
                }

                softened += (echo - softened) * (1 - Damping);
                echo = dry[Wrap(i, dry.Length)] + softened * Feedback;
            }
        }
    }

    private static int Wrap(int index, int length) => (index % length + length) % length;
}
