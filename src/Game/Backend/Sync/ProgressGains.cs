namespace NimbleBridge.Backend;

/// <summary>Says what the account's copy brought that the device lacked, when another device has added to it.</summary>
internal static class ProgressGains
{
    public const string Opening = "Progress from another device on your account is here now: ";

    /// <summary>What the device holds now beyond what it held before, of every part kept across devices; null when nothing.</summary>
    public static string? Between(UserGameProgress before, UserGameProgress after)
    {
        var told = ProgressParts.Beyond(after, before).Select(gain => gain.Text).ToList();
        return told.Count == 0 ? null : Opening + string.Join(", ", told) + ".";
    }
}
