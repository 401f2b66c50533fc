using System.Globalization;

namespace NimbleBridge.Progression;

/// <summary>A moment kept in the preferences, as the decimal text of <see cref="DateTime.ToBinary"/>.</summary>
internal sealed class StoredTime(string key, DateTimeKind kind)
{
    public static DateTime Now => World.Current.Clock.GetUtcNow().UtcDateTime;

    public bool IsSet => Read() is not null;

    /// <summary>The time still to wait: not above zero once it has come, or when none is stored.</summary>
    public TimeSpan Left => Read() - Now ?? TimeSpan.Zero;

    public bool HasCome => Left <= TimeSpan.Zero;

    public string LeftText => Left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    private static IPreferences Store => World.Current.Preferences;

    public void Set(DateTime utc) =>
        Store.SetString(key, (kind == DateTimeKind.Local ? utc.ToLocalTime() : utc).ToBinary().ToString(CultureInfo.InvariantCulture));

    public void Clear() => Store.DeleteKey(key);

    // The top two bits hold the kind; the rest are ticks in UTC for either kind.
    private DateTime? Read() =>
        long.TryParse(Store.GetString(key), CultureInfo.InvariantCulture, out var packed)
        && (packed & ((1L << 62) - 1)) is var ticks && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : null;
}
