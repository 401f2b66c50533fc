namespace NimbleBridge.Protocol;

/// <summary>The season's best players, and the best three of the last one.</summary>
public sealed class PlayerRankingsResponse : BaseResponse
{
    [JsonProperty("current_season")]
    public List<PlayerRankingData> Datas { get; set; } = [];

    [JsonProperty("last_season")]
    public List<PlayerRankingData> LastSeasonTopPlayers { get; set; } = [];
}
