namespace NimbleBridge.Server;

/// <summary>A calendar month, by UTC, in which the server has run.</summary>
internal sealed class Season
{
    /// <summary>Months since the year 0.</summary>
    public int Id { get; set; }

    public static int At(DateTimeOffset time) => time.UtcDateTime.Year * 12 + time.UtcDateTime.Month - 1;

    public static DateTimeOffset EndOf(int season) =>
        new DateTimeOffset(season / 12, season % 12 + 1, 1, 0, 0, 0, TimeSpan.Zero).AddMonths(1);
}
