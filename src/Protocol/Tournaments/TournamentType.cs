namespace NimbleBridge.Protocol;

/// <summary>The three kinds of tournament.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum TournamentType
{
    QUICK_TOURNAMENT,
    DAILY_TOURNAMENT,
    KNOCKOUTS_TOURNAMENT,
}
