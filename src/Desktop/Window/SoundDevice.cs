/*
 * Plays the mixer as one channel of float samples. SDL calls Pull when its stream wants more, and
 * Pull has the mixer fill a buffer. If audio or the device fails to open, the stream stays null
 * and the other methods do nothing with it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace NimbleBridge.Desktop;

/// <summary>Feeds the mixer to the default sound device. Without one, the game is silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Chunk = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public SoundDevice(Mixer mixer)
    {
        // The handle keeps the mixer from being collected and gives SDL a plain number to hand
        // back to Pull.
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle.ToIntPtr(_mixer))
            : null;
        if (_stream is not null)
        {
            // SDL opens the device paused.
            SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, so that no Pull can run with a freed handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    /// <summary>
    /// Works in chunks to keep the stack buffer small: 10000 bytes are 2500 samples, filled as
    /// 1024, 1024 and 452.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var samples = stackalloc float[Chunk];
        for (var left = wantedBytes / sizeof(float); left > 0; left -= Chunk)
        {
            var count = Math.Min(left, Chunk);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Fill(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
