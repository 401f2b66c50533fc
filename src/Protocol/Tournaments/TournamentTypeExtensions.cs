namespace NimbleBridge.Protocol;

/// <summary>How the kinds of tournament are spelled in addresses.</summary>
public static class TournamentTypeExtensions
{
    public static string PathName(this TournamentType type) => type switch
    {
        TournamentType.QUICK_TOURNAMENT => "quick",
        TournamentType.DAILY_TOURNAMENT => "daily",
        TournamentType.KNOCKOUTS_TOURNAMENT => "knockouts",
        _ => "",
    };
}
