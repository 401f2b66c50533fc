namespace NimbleBridge.Protocol;

/// <summary>One deal of a tournament, with the player's state on it.</summary>
public sealed class TournamentGame : BaseEntity
{
    [JsonProperty("game")]
    public Game Game { get; set; } = new();

    [JsonProperty("result")]
    public TournamentDealResult DealResult { get; set; } = new();
}
