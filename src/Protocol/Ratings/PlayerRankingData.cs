/*
 * Ties a player to a rating and a position; PlayerRankingsResponse uses it for both of its lists.
 */
namespace NimbleBridge.Protocol;

/// <summary>One row of the global rankings.</summary>
public sealed class PlayerRankingData
{
    [JsonProperty("position")]
    public int Position { get; set; }

    [JsonProperty("user")]
    public User User { get; set; } = new();

    [JsonProperty("rating")]
    public RatingData UserRating { get; set; } = new();
}
