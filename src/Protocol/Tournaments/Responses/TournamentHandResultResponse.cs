namespace NimbleBridge.Protocol;

/// <summary>The answer when the player views a deal's score.</summary>
public sealed class TournamentHandResultResponse : BaseResponse
{
    public const string Key = "_result";

    [JsonProperty(Key)]
    public TournamentHandDataWithRating DataWithRating { get; private set; } = new();
}
