namespace NimbleBridge.Progression;

/// <summary>The fixed figures of the missions.</summary>
public static class MissionsConfig
{
    public const int SlotCount = 3;

    public static readonly TimeSpan DailyRewardCooldown = TimeSpan.FromHours(4);
    public static readonly TimeSpan ReplaceCooldown = TimeSpan.FromHours(24);

    /// <summary>The time of day, in UTC, of every daily reset.</summary>
    public static readonly TimeSpan ResetTime = TimeSpan.FromHours(5);

    /// <summary>The first reset skips the rest of the day on which the missions were drawn. No reset is ever further off.</summary>
    public static DateTime FirstResetAfter(DateTime utc) => utc.Date.AddDays(1) + ResetTime;

    /// <summary>The next reset time of day, whenever the last reset was noticed.</summary>
    public static DateTime NextResetAfter(DateTime utc) => utc.Date + ResetTime > utc ? utc.Date + ResetTime : FirstResetAfter(utc);

    public static int CardPackStars(CardPackType type) => type switch
    {
        CardPackType.Mystery => 30,
        CardPackType.Experts => 60,
        _ => 100,
    };
}
