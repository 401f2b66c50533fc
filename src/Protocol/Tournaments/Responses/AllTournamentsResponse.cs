/*
 * Bundles up to one tournament of each kind with figures that belong to the player or the season.
 * Each tournament is a complete TournamentResponse, with its own header and deals.
 */
namespace NimbleBridge.Protocol;

/// <summary>The overview of the player's tournaments.</summary>
public sealed class AllTournamentsResponse : BaseResponse
{
    /// <summary>
    /// When null, the key is left out of the JSON instead of being written as null; the daily and
    /// knockouts tournaments follow the same rule.
    /// </summary>
    [JsonProperty("quick_tournament", NullValueHandling = NullValueHandling.Ignore)]
    public TournamentResponse? QuickTournament { get; set; }

    [JsonProperty("daily_tournament", NullValueHandling = NullValueHandling.Ignore)]
    public TournamentResponse? DailyTournament { get; set; }

    [JsonProperty("knockouts_tournament", NullValueHandling = NullValueHandling.Ignore)]
    public TournamentResponse? Knockouts { get; set; }

    [JsonProperty("season_reset_time")]
    public long SeasonResetDate { get; set; }

    /// <summary>Tournament deals played this month.</summary>
    [JsonProperty("played_deals_count")]
    public int PlayedDealsCount { get; set; }

    [JsonProperty("knockouts_round")]
    public int KnockoutsRound { get; set; }
}
