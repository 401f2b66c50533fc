namespace NimbleBridge.Protocol;

/// <summary>One player's result in a leaderboard.</summary>
public sealed class TournamentGameResult
{
    [JsonProperty("contract")]
    public TournamentHandContractData ContractData { get; set; } = new();

    [JsonProperty("game_id")]
    public string? GameId { get; set; }

    [JsonProperty("hand")]
    public int Hand { get; set; }

    [JsonProperty("points")]
    public float Points { get; set; }

    [JsonProperty("result")]
    public int Result { get; set; }

    /// <summary>A percentage, or IMPs in knockouts.</summary>
    [JsonProperty("score")]
    public float Score { get; set; }
}
