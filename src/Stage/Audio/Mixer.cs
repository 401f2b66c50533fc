namespace NimbleBridge.Stage;

/// <summary>Adds up what its sources play. The game starts sounds on its own thread; the sound device pulls on another.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 32;
    private const float LimiterKnee = 0.8f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private bool _hasDevice;

    /// <summary>Raised on the game's thread for each clip that starts unmuted, with or without a device.</summary>
    public event Action<AudioClip>? Started;

    public AudioSource CreateSource() => new(this);

    /// <summary>Writes the next mono samples, all between -1 and 1.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (_lock)
        {
            _hasDevice = true;
            foreach (var voice in _voices)
            {
                voice.AddTo(samples);
            }

            _voices.RemoveAll(voice => voice.HasEnded);
        }

        foreach (ref var sample in samples)
        {
            sample = Limit(sample);
        }
    }

    internal void Start(Voice voice)
    {
        lock (_lock)
        {
            // A loop is kept for a device that opens late; a one-shot that nobody hears now is not worth hearing later.
            if (voice.Loops || (_hasDevice && _voices.Count < MaxVoices))
            {
                _voices.Add(voice);
            }
        }

        if (!voice.Source.Mute)
        {
            Started?.Invoke(voice.Clip);
        }
    }

    internal void FadeOut(Predicate<Voice> chosen, float seconds)
    {
        lock (_lock)
        {
            _voices.FindAll(chosen).ForEach(voice => voice.FadeOut(seconds));
            _voices.RemoveAll(voice => voice.HasEnded);
        }
    }

    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
