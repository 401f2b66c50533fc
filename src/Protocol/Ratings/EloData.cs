namespace NimbleBridge.Protocol;

/// <summary>The strength of a group of players, as a sum and a count so that groups can be joined.</summary>
public sealed class EloData
{
    [JsonProperty("sum")]
    public float Sum { get; set; }

    [JsonProperty("count")]
    public int Count { get; set; }
}
