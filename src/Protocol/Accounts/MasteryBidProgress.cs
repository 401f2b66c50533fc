namespace NimbleBridge.Protocol;

/// <summary>How far a player has mastered one call.</summary>
public sealed class MasteryBidProgress
{
    [JsonProperty("bid_name")]
    public string BidName { get; set; } = "";

    [JsonProperty("progress")]
    public double Progress { get; set; }
}
