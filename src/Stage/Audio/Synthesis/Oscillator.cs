namespace NimbleBridge.Stage;

/// <summary>Makes the raw wave of one note, sample by sample.</summary>
internal sealed class Oscillator(RecipeLayer layer, Random random)
{
    private const float HighestBand = 12000;

    private double _phase;
    private float _band;
    private float _low;

    public float Next(float hertz, float time)
    {
        _phase += Math.Tau * hertz / Mixer.SampleRate;
        return (float)(layer.Wave switch
        {
            Wave.Warm => Math.Sin(_phase) + 0.3 * Math.Sin(2 * _phase) + 0.1 * Math.Sin(3 * _phase),
            Wave.Reed => Math.Sin(_phase + 1.3 * Math.Sin(2 * _phase)),
            Wave.Keys => Math.Sin(_phase + (0.3 + 1.2 / (1 + 9 * time)) * Math.Sin(_phase)),
            Wave.Bell => Math.Sin(_phase + 0.9 / (1 + 25 * time) * Math.Sin(3.5 * _phase)),
            Wave.Noise => Noise(MathF.Min(hertz, HighestBand)),
            _ => Math.Sin(_phase),
        });
    }

    // White noise through a state-variable band-pass, scaled so that every band is about as loud as a sine.
    private float Noise(float hertz)
    {
        var gain = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
        var damping = 1 / layer.Resonance;
        var band = (_band + gain * (random.NextSingle() * 2 - 1 - _low)) / (1 + gain * (gain + damping));
        _low += 2 * gain * band;
        _band = 2 * band - _band;
        return 0.7f * band * MathF.Sqrt(damping / gain);
    }
}
