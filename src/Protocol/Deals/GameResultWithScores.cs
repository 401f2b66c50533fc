namespace NimbleBridge.Protocol;

/// <summary>The result in a row of a board.</summary>
public sealed class GameResultWithScores
{
    /// <summary>The number of the deal.</summary>
    [JsonProperty("hand")]
    public int Hand { get; set; }

    /// <summary>Tricks over or under the contract.</summary>
    [JsonProperty("result")]
    public int Result { get; set; }

    /// <summary>The duplicate score for North-South.</summary>
    [JsonProperty("points")]
    public float Points { get; set; }

    /// <summary>The percentage of the matchpoints, or IMPs in knockouts.</summary>
    [JsonProperty("score")]
    public float Score { get; set; }

    [JsonProperty("contract")]
    public Contract Contract { get; set; } = new();

    [JsonProperty("game_id")]
    public string GameUid { get; set; } = "";

    [JsonProperty("auto_claiming")]
    public AutoClaiming? AutoClaiming { get; set; }
}
