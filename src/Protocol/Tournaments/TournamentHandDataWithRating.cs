namespace NimbleBridge.Protocol;

/// <summary>The player's row on a deal, and the rating after it.</summary>
public sealed class TournamentHandDataWithRating
{
    [JsonProperty("rating")]
    public RatingData RatingData { get; set; } = new();

    [JsonProperty("score")]
    public TournamentHandData Data { get; set; } = new();
}
