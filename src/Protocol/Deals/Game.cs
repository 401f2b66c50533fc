namespace NimbleBridge.Protocol;

/// <summary>A deal as the server dealt it. Each player has an id of their own for a shared deal.</summary>
public sealed class Game : BaseEntity
{
    [JsonProperty("combinations")]
    public GameCombination[] Combinations { get; set; } = [];

    [JsonProperty("dealer")]
    public Direction Dealer { get; set; }

    [JsonProperty("players_count")]
    public int PlayersCount { get; set; }

    [JsonProperty("tournament_id")]
    public string? TournamentId { get; set; }

    [JsonProperty("vulnerability")]
    public Vulnerability Vulnerability { get; set; }

    /// <summary>The number of the deal, counted from 1.</summary>
    [JsonProperty("index")]
    public int Index { get; set; }
}
