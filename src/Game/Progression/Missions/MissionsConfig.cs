namespace NimbleBridge.Progression;

/// <summary>The fixed figures of the missions.</summary>
public static class MissionsConfig
{
    public const int SlotCount = 3;

    public static readonly TimeSpan DailyRewardCooldown = TimeSpan.FromHours(4);
    public static readonly TimeSpan ReplaceCooldown = TimeSpan.FromHours(24);

    /// <summary>The time of day, in UTC, of the first daily reset.</summary>
    public static readonly TimeSpan FirstResetTime = TimeSpan.FromHours(5);

    public static int CardPackStars(CardPackType type) => type switch
    {
        CardPackType.Mystery => 30,
        CardPackType.Experts => 60,
        _ => 100,
    };
}
