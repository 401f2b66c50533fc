namespace NimbleBridge.Protocol;

/// <summary>One of the four pieces of a card back.</summary>
public sealed class CoreCardBackPiece
{
    [JsonProperty("position")]
    public Direction Position { get; set; }

    [JsonIgnore]
    public string? CoreCardBackId { get; set; }
}
