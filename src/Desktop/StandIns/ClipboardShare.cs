namespace NimbleBridge.Desktop;

/// <summary>Stands in for the share sheet by copying the text, and saying so.</summary>
public sealed class ClipboardShare(Action<string> copy) : IShareSheet
{
    public ShareResult Share(string text)
    {
        copy(text);
        return new(Shared: true, "Clipboard", "Copied to the clipboard. Paste it into a message to a friend!");
    }
}
