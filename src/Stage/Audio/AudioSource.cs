namespace NimbleBridge.Stage;

/// <summary>A channel of the mixer: one main clip and any number of one-shots, muted and stopped together.</summary>
public sealed class AudioSource
{
    // Cutting a wave dead is heard as a click.
    private const float StopSeconds = 0.01f;

    private readonly Mixer _mixer;
    private Voice? _main;
    private volatile bool _mute;

    internal AudioSource(Mixer mixer) => _mixer = mixer;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get => _mute;
        set => _mute = value;
    }

    /// <summary>The clip last given to <see cref="Play"/>, until the source is stopped.</summary>
    public AudioClip? Clip => _main?.Clip;

    /// <summary>Replaces the main clip; one-shots play on.</summary>
    public void Play(AudioClip clip, bool loop = false, float startTime = 0, float volume = 1)
    {
        _mixer.FadeOut(voice => voice == _main, StopSeconds);
        _main = new Voice(this, clip, loop, startTime, volume);
        _mixer.Start(_main);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => _mixer.Start(new Voice(this, clip, loops: false, 0, volume));

    /// <summary>Fades out all that plays now. What starts afterwards plays at its own full volume.</summary>
    public void FadeOut(float seconds)
    {
        _main = null;
        _mixer.FadeOut(voice => voice.Source == this, seconds);
    }

    public void Stop() => FadeOut(StopSeconds);
}
