/*
 * Renders a recipe in steps that must keep their order: AddLayer adds the notes into one shared
 * buffer, Room adds echoes to it, and Finish scales the whole to the peak and fades the end. One
 * Random, seeded with the variant, serves all layers, so changing the order or the number of draws
 * changes the sound of what comes after.
 */
namespace NimbleBridge.Stage;

/// <summary>Turns a recipe into samples; the same recipe and variant always give the same ones.</summary>
public sealed class Synthesiser
{
    private const float SemitonesBetweenVariants = 1.2f;
    private const float ClosingSeconds = 0.05f;

    private readonly float[] _samples;
    private readonly bool _loop;
    private readonly float _tuning;
    private readonly Random _random;

    private Synthesiser(Recipe recipe, int variant)
    {
        _samples = new float[ToSamples(recipe.Length)];
        _loop = recipe.Loop;
        _random = new Random(variant);
        // Variants 0, 1, 2, 3, 4 shift by 0, 1, -1, 2, -2 steps of 1.2 semitones, so variant 1 is
        // tuned by about 1.07.
        var shift = (variant + 1) / 2 * (variant % 2 == 0 ? -1 : 1);
        _tuning = MathF.Pow(2, shift * SemitonesBetweenVariants / 12);
    }

    /// <exception cref="FormatException">A layer has a word that is no note.</exception>
    public static float[] Render(Recipe recipe, int variant = 0)
    {
        var synthesiser = new Synthesiser(recipe, variant);
        recipe.Layers.ForEach(synthesiser.AddLayer);
        if (recipe.Reverb > 0)
        {
            Room.Apply(synthesiser._samples, recipe.Reverb, recipe.Loop);
        }

        return synthesiser.Finish(recipe.Peak);
    }

    private static int ToSamples(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    // A quarter of a sine: one note's release over the next one's attack keeps the loudness even.
    private static float Ramp(float time, float length) => time >= length ? 1 : MathF.Sin(time / length * MathF.PI / 2);

    private void AddLayer(RecipeLayer layer)
    {
        var steps = layer.Notes.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < steps.Length * layer.Repeat; step++)
        {
            foreach (var note in steps[step % steps.Length].Split('+').Where(note => note != "-"))
            {
                var start = layer.At + (step + Stray(layer)) * layer.Step;
                // Scatter moves the pitch by up to a quarter of itself either way: 0.2 gives a
                // factor from 0.95 to 1.05.
                var hertz = Pitch.Hertz(note) * _tuning * (1 + (Stray(layer) - layer.Scatter / 2) / 2);
                AddNote(layer, ToSamples(start), hertz, layer.Gain * (1 - Stray(layer)));
            }
        }
    }

    private float Stray(RecipeLayer layer) => layer.Scatter * _random.NextSingle();

    private void AddNote(RecipeLayer layer, int start, float hertz, float gain)
    {
        var oscillator = new Oscillator(layer, _random);
        var count = ToSamples(layer.Duration);
        // Both factors apply once a sample: over the whole note they multiply up to Glide, and to
        // about 0.37 after Decay seconds.
        var glide = Math.Pow(layer.Glide, 1.0 / count);
        var decay = layer.Decay > 0 ? Math.Exp(-1.0 / (layer.Decay * Mixer.SampleRate)) : 1;
        double pitch = hertz, level = gain;
        // In a loop a note runs on past the end and wraps round to the start; otherwise it is cut
        // there.
        for (var i = 0; i < count && (_loop || start + i < _samples.Length); i++, pitch *= glide, level *= decay)
        {
            var time = (float)i / Mixer.SampleRate;
            var envelope = (float)level * Ramp(time, layer.Attack) * Ramp(layer.Duration - time, layer.Release);
            _samples[(start + i) % _samples.Length] += oscillator.Next((float)pitch, time) * envelope;
        }
    }

    private float[] Finish(float peak)
    {
        var loudest = _samples.Max(MathF.Abs);
        var scale = loudest > 0 ? peak / loudest : 0;
        // With a closing of 0 Ramp returns 1 throughout, so a loop's seam is not faded. Otherwise
        // the last sample becomes 0, after a fade of 2205 samples or a quarter of a short sound.
        var closing = _loop ? 0 : MathF.Min(ToSamples(ClosingSeconds), _samples.Length / 4f);
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] *= scale * Ramp(_samples.Length - 1 - i, closing);
        }

        return _samples;
    }
}
