namespace NimbleBridge.Stage;

/// <summary>A clipboard for a game without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
