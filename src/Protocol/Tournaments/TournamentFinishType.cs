namespace NimbleBridge.Protocol;

/// <summary>How a player's deal ended.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum TournamentFinishType
{
    NONE,
    AUTO_WIN,
    WIN,
    TIE,
    LOSE,
    AUTO_LOSE,
    AUTO_WIN_NO_OPPONENT,
}
