namespace NimbleBridge.Foundation;

/// <summary>Passes a text on to wherever the player wants it.</summary>
public interface IShareSheet
{
    ShareResult Share(string text);
}
