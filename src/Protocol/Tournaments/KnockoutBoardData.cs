/*
 * Groups one player's profile, rating and deal results; KnockoutsBoardResponse holds two of these,
 * the player's and the opponent's.
 */
namespace NimbleBridge.Protocol;

/// <summary>One side of a knockouts round.</summary>
public sealed class KnockoutBoardData
{
    [JsonProperty("user")]
    public User User { get; set; } = new();

    [JsonProperty("rating")]
    public RatingData UserRating { get; set; } = new();

    [JsonProperty("results")]
    public List<TournamentDealResult> Results { get; set; } = [];
}
