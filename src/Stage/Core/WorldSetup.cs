namespace NimbleBridge.Stage;

/// <summary>What a host hands to a new <see cref="World"/>.</summary>
public sealed record WorldSetup(IFiles Files, TimeProvider Clock, Random Random, int PixelWidth, int PixelHeight)
{
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
}
