/*
 * Holds the chosen cosmetics by id. The border, card and table top defaults equal StandardBorder
 * and StandardDesign in ProgressContent, which everybody owns, so keep the two in step when
 * changing either.
 */
namespace NimbleBridge.Protocol;

/// <summary>The cosmetics that a player has selected.</summary>
public sealed class UserProperties
{
    [JsonProperty("border_id")]
    public string BorderId { get; set; } = "Default";

    [JsonProperty("portrait")]
    public string PortraitId { get; set; } = "Default";

    [JsonProperty("card_back_id")]
    public string CardBackId { get; set; } = "NimbleBridge";

    [JsonProperty("card_face_id")]
    public string CardFaceId { get; set; } = "NimbleBridge";

    [JsonProperty("table_top_id")]
    public string TableTopId { get; set; } = "NimbleBridge";

    [JsonProperty("has_portrait_star")]
    public bool HasPortraitStar { get; set; }
}
