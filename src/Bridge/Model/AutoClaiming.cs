namespace NimbleBridge.Bridge;

/// <summary>Whether a deal ended with a claim, and whose it was.</summary>
public class AutoClaiming
{
    [JsonProperty("claimed")] public bool Claimed { get; set; }
    [JsonProperty("team")] public Team Team { get; set; }
}
