/*
 * Mixes one clip into the output, span by span, under two gains: a mute ramp that runs both ways
 * and a fade that only falls. Position and gains carry over between AddTo calls.
 */
namespace NimbleBridge.Stage;

/// <summary>One playing of a clip. The mixer's lock guards it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops, float startTime, float volume)
{
    /// <summary>
    /// Applied once per sample, this spreads a full mute or unmute over a hundredth of a second.
    /// </summary>
    private const float MuteStep = 1f / (0.01f * Mixer.SampleRate);

    private int _position = (int)(startTime * Mixer.SampleRate);
    private float _audibility = source.Mute ? 0 : 1;
    private float _fade = 1;
    private float _fadeStep;
    private bool _hasSounded;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool Loops => loops;

    public bool HasEnded { get; private set; }

    public void FadeOut(float seconds)
    {
        // The steeper fade wins, so a later, slower call can't prolong one under way. Zero seconds
        // gives a step of 1: one more sample, then silence.
        _fadeStep = MathF.Max(_fadeStep, 1 / MathF.Max(1, seconds * Mixer.SampleRate));
        HasEnded |= !_hasSounded;
    }

    public void AddTo(Span<float> output)
    {
        // Until the samples arrive the position stands still, so none of the clip is skipped.
        if (clip.SamplesIfReady() is not { } samples)
        {
            HasEnded = clip.Failure is not null;
            return;
        }

        _hasSounded = true;
        var audibilityStep = source.Mute ? -MuteStep : MuteStep;
        foreach (ref var sample in output)
        {
            _position = loops ? _position % samples.Length : _position;
            if (_position >= samples.Length || _fade <= 0)
            {
                HasEnded = true;
                return;
            }

            _audibility = Math.Clamp(_audibility + audibilityStep, 0, 1);
            sample += samples[_position++] * volume * _audibility * _fade;
            _fade -= _fadeStep;
        }
    }
}
