namespace NimbleBridge.Protocol;

/// <summary>The state of a tournament or of a knockouts round.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum TournamentState
{
    ONGOING,
    FINISHED,
    CANCELED,
}
