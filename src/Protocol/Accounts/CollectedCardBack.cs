namespace NimbleBridge.Protocol;

/// <summary>A card back that a player owns, whole or in pieces.</summary>
public sealed class CollectedCardBack
{
    [JsonProperty("card_back_id")]
    public string CardBackId { get; set; } = "";

    [JsonProperty("collected")]
    public bool IsCollected { get; set; }

    [JsonProperty("pieces")]
    public List<CoreCardBackPiece> Pieces { get; set; } = [];
}
