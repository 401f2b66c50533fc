namespace NimbleBridge.Protocol;

/// <summary>A card face that a player owns, whole or in pieces.</summary>
public sealed class CollectedCardFace
{
    [JsonProperty("card_face_id")]
    public string CardFaceId { get; set; } = "";

    [JsonProperty("collected")]
    public bool IsCollected { get; set; }

    [JsonProperty("pieces")]
    public List<CoreCardFacePiece> Pieces { get; set; } = [];
}
