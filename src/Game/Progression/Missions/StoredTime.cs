using System.Globalization;

namespace NimbleBridge.Progression;

/// <summary>
/// A moment kept in the preferences, as the decimal text of <see cref="DateTime.ToBinary"/>. It is never further off than its rule
/// allows: a clock that was put back, or run ahead and set right, would otherwise stretch the wait.
/// </summary>
/// <param name="latest">The furthest moment that the rule can give, from a given now.</param>
internal sealed class StoredTime(string key, DateTimeKind kind, Func<DateTime, DateTime> latest)
{
    /// <summary>A wait of so long from the moment it starts.</summary>
    public StoredTime(string key, DateTimeKind kind, TimeSpan length) : this(key, kind, now => now + length)
    {
    }

    public static DateTime Now => World.Current.Clock.GetUtcNow().UtcDateTime;

    public bool IsSet => Read() is not null;

    /// <summary>The time still to wait: not above zero once it has come, or when none is stored.</summary>
    public TimeSpan Left => Due() - Now ?? TimeSpan.Zero;

    public bool HasCome => Left <= TimeSpan.Zero;

    public string LeftText => WaitText.Clock(Left);

    private static IPreferences Store => World.Current.Preferences;

    public void Set(DateTime utc) =>
        Store.SetString(key, (kind == DateTimeKind.Local ? utc.ToLocalTime() : utc).ToBinary().ToString(CultureInfo.InvariantCulture));

    public void Clear() => Store.DeleteKey(key);

    // Brought within reach and stored so, or it would stand still until the clock caught up with it.
    private DateTime? Due()
    {
        if (Read() is not { } due)
        {
            return null;
        }

        var furthest = latest(Now);
        if (due <= furthest)
        {
            return due;
        }

        Set(furthest);
        return furthest;
    }

    // The top two bits hold the kind; the rest are ticks in UTC for either kind.
    private DateTime? Read() =>
        long.TryParse(Store.GetString(key), CultureInfo.InvariantCulture, out var packed)
        && (packed & ((1L << 62) - 1)) is var ticks && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : null;
}
