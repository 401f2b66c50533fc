/*
 * Pairs a seat with the cards dealt to it; a Game holds these in its Combinations array.
 */
namespace NimbleBridge.Protocol;

/// <summary>One seat's thirteen cards.</summary>
public sealed class GameCombination
{
    [JsonProperty("cards")]
    public Card[] Cards { get; set; } = [];

    [JsonProperty("direction")]
    public Direction Direction { get; set; }
}
