/*
 * Carries the rating before and after along with the reward, so the change can be read from this
 * one answer.
 */
namespace NimbleBridge.Protocol;

/// <summary>What a tournament paid.</summary>
public sealed class TournamentRewardResponse : BaseResponse
{
    [JsonProperty("new_rating")]
    public RatingData NewRating { get; set; } = new();

    [JsonProperty("old_rating")]
    public RatingData OldRating { get; set; } = new();

    [JsonProperty("reward")]
    public TournamentRewardData Reward { get; set; } = new();
}
