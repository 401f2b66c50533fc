namespace NimbleBridge.Protocol;

/// <summary>An answer that is the player's rating.</summary>
public sealed class TournamentRatingResponse : BaseResponse
{
    public const string Key = "_result";

    [JsonProperty(Key)]
    public RatingData RatingData { get; private set; } = new();
}
