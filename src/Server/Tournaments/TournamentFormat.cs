namespace NimbleBridge.Server;

/// <summary>The shape of a kind of tournament.</summary>
/// <param name="Computers">The computer players in it. People who share a server come on top of them.</param>
/// <param name="MostPeople">How many people may share its deals.</param>
internal sealed record TournamentFormat(int Deals, int Computers, int MostPeople)
{
    public const int KnockoutRounds = 4;

    /// <summary>The game promises at least two hours.</summary>
    public const long RoundLength = 135 * TimeSpan.MillisecondsPerMinute;

    private const long DailyTurn = 5 * TimeSpan.MillisecondsPerHour;

    public static TournamentFormat Of(TournamentType type) => type switch
    {
        TournamentType.QUICK_TOURNAMENT => new(Deals: 4, Computers: 24, MostPeople: 50),
        TournamentType.DAILY_TOURNAMENT => new(Deals: 8, Computers: 59, MostPeople: int.MaxValue),
        _ => new(Deals: 5, Computers: 1, MostPeople: int.MaxValue),
    };

    /// <summary>The number of the daily tournament that runs at a time. Its day turns at 05:00 UTC.</summary>
    public static int DayAt(long time) => (int)((time - DailyTurn) / TimeSpan.MillisecondsPerDay);

    public static long EndOfDay(int day) => (day + 1) * TimeSpan.MillisecondsPerDay + DailyTurn;
}
