namespace NimbleBridge.Foundation;

/// <summary>A looped ticking that lasts until disposed, so that a sequence which is cut short takes its sound with it.</summary>
internal sealed class ReadoutSound : IDisposable
{
    public static ReadoutSound Start(Action play)
    {
        play();
        return new();
    }

    public void Dispose() => AudioManager.InstanceOrNull?.StopPlayingTextReadoutAudio();
}
