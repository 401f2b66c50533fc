namespace NimbleBridge.Server;

/// <summary>Times are stored as they travel: in Unix milliseconds.</summary>
internal static class ClockExtensions
{
    public static long Now(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeMilliseconds();
}
