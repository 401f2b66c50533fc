/*
 * Ties a tier to its bands of rewards; TournamentInfo holds a list of these.
 */
namespace NimbleBridge.Protocol;

/// <summary>One ladder of rewards.</summary>
public sealed class TournamentRatingTierRewards
{
    [JsonProperty("tier")]
    public RatingTier Tier { get; set; }

    [JsonProperty("progress")]
    public List<TournamentRewardData> Rewards { get; set; } = [];
}
