/*
 * Joins a player, their rating and their result on one deal. Only the rating is declared nullable,
 * so readers must allow for its absence.
 */
namespace NimbleBridge.Protocol;

/// <summary>One row of a board.</summary>
public sealed class PlayedDealResult
{
    [JsonProperty("position")]
    public int Position { get; set; }

    [JsonProperty("user")]
    public UserWithLessData User { get; set; } = new();

    [JsonProperty("rating")]
    public RatingData? UserRating { get; set; }

    [JsonProperty("result")]
    public GameResultWithScores GameResult { get; set; } = new();

    [JsonProperty("players_count")]
    public int PlayerCount { get; set; }
}
