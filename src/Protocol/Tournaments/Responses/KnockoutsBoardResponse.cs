namespace NimbleBridge.Protocol;

/// <summary>Both sides of a knockouts round.</summary>
public sealed class KnockoutsBoardResponse : BaseResponse
{
    [JsonProperty("player")]
    public KnockoutBoardData Player { get; set; } = new();

    [JsonProperty("opponent")]
    public KnockoutBoardData Opponent { get; set; } = new();
}
