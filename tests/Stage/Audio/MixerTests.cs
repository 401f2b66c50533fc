/*
 * Checks the mixer by feeding it clips of constant level and reading the last sample of each
 * stretch pulled from it. With constant clips that sample is the sum of what is sounding at that
 * moment. Sound time passes only through Pull, so the order and length of the pulls set the
 * moments tested.
 */
namespace NimbleBridge.Stage.Tests;

/// <summary>Mixing, fading and muting sounds.</summary>
public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void OneShotsOverlapALoopAndEndOnTheirOwn()
    {
        var source = _mixer.CreateSource();
        source.Play(Level(0.1f, seconds: 0.03f), loop: true);
        Pull(0.01f);
        source.PlayOneShot(Level(0.2f, seconds: 0.2f));
        source.PlayOneShot(Level(0.2f, seconds: 0.4f), volume: 0.5f);

        // The loop gives 0.1 and the one-shots 0.2 and 0.2 × 0.5 = 0.1. After 0.1 s all sound
        // (0.4), after 0.3 s the first has ended (0.2), after 0.5 s only the loop remains.
        Assert.Equal([0.4, 0.2, 0.1], [Pull(0.1f), Pull(0.2f), Pull(0.2f)]);
    }

    [Fact]
    public void AFadeEndsWhatWasPlayingButNotWhatStartsDuringIt()
    {
        var source = _mixer.CreateSource();
        source.Play(Level(0.4f), loop: true);
        Pull(0.1f);
        source.FadeOut(1);
        // Halfway through a fade of one second, 0.4 has dropped to 0.2.
        Assert.Equal(0.2, Pull(0.5f));

        source.Play(Level(0.3f), loop: true);
        Assert.Equal(0.3, Pull(1));
    }

    [Fact]
    public void MutingSilencesOneSourceAndLoudSumsNeverClip()
    {
        var (music, sounds) = (_mixer.CreateSource(), _mixer.CreateSource());
        music.Play(Level(0.7f), loop: true);
        sounds.Play(Level(0.6f), loop: true);
        // The plain sum would be 1.3; it must stay loud yet not pass 1.
        Assert.InRange(Pull(0.1f), 0.9, 1);

        music.Mute = true;
        Assert.Equal(0.6, Pull(0.1f));
    }

    [Fact]
    public void ADeviceThatOpensLateHearsTheLoopButNoBacklog()
    {
        var source = _mixer.CreateSource();
        source.Play(Level(0.5f), loop: true);
        source.Play(Level(0.1f), loop: true);
        source.PlayOneShot(Level(0.3f));

        // Nothing was pulled before, so only the latest loop is heard: neither the 0.5 that it
        // replaced nor the waiting one-shot.
        Assert.Equal(0.1, Pull(0.001f));
    }

    private static AudioClip Level(float level, float seconds = 1) =>
        new("level", [.. Enumerable.Repeat(level, (int)(seconds * Mixer.SampleRate))]);

    /// <summary>
    /// Advances the mixer by the given time. The time must cover at least one sample, or there is
    /// no last one to read.
    /// </summary>
    private double Pull(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        _mixer.Fill(samples);
        return Math.Round(samples[^1], 2);
    }
}
