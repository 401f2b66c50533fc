namespace NimbleBridge.Foundation;

/// <summary>Hands texts and addresses to other programs, and tells the player when nothing else would.</summary>
public static class Sharing
{
    public static ShareResult Share(string text)
    {
        var result = GameApp.Platform.Share.Share(text);
        if (result.Notice is { } notice)
        {
            Toast.Show(notice, "copy");
        }

        return result;
    }

    /// <summary>Opens a web, "mailto:" or "sms:" address.</summary>
    public static void OpenUrl(string address)
    {
        if (!GameApp.Platform.Links.Open(address))
        {
            Toast.Show("No program on this computer could open that link.", "warning");
        }
    }
}
