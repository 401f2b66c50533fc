/*
 * Serves as the row of a LeaderboardResponse, directly for one deal and through
 * TournamentWinnerData for overall standings, so a property added here appears in both.
 */
namespace NimbleBridge.Protocol;

/// <summary>One row of a deal's leaderboard.</summary>
public class TournamentHandData
{
    [JsonProperty("result")]
    public TournamentGameResult GameResult { get; set; } = new();

    [JsonProperty("players_count")]
    public int PlayersCount { get; set; }

    [JsonProperty("position")]
    public int Position { get; set; }

    [JsonProperty("user")]
    public User User { get; set; } = new();

    [JsonProperty("rating")]
    public RatingData UserRating { get; set; } = new();
}
