namespace NimbleBridge.Server;

/// <summary>The ids by which the game knows accounts, deals and tournaments. They can't be guessed.</summary>
internal static class Uids
{
    public static string New() => Guid.NewGuid().ToString("N");
}
