namespace NimbleBridge.Bridge;

/// <summary>Whether a deal ended with a claim, and whose it was.</summary>
public class AutoClaiming
{
    [JsonProperty("claimed")] public bool HasAutoClaimed { get; set; }
    [JsonProperty("team")] public Team Team { get; set; }
}
