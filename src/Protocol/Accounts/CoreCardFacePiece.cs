namespace NimbleBridge.Protocol;

/// <summary>One of the four pieces of a card face.</summary>
public sealed class CoreCardFacePiece
{
    [JsonProperty("position")]
    public Direction Position { get; set; }

    [JsonIgnore]
    public string? CoreCardFaceId { get; set; }
}
