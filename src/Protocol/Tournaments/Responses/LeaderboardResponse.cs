namespace NimbleBridge.Protocol;

/// <summary>One page of a leaderboard, with the player's own row. Pages count from 0.</summary>
public abstract class LeaderboardResponse<TRow> : BaseResponse
    where TRow : TournamentHandData
{
    [JsonProperty("items")]
    public List<TRow> Datas { get; set; } = [];

    [JsonProperty("page")]
    public int Page { get; set; }

    [JsonProperty("size")]
    public int Size { get; set; }

    [JsonProperty("total_items")]
    public int TotalItems { get; set; }

    [JsonProperty("total_pages")]
    public int TotalPages { get; set; }

    [JsonProperty("user_score")]
    public TRow? UserData { get; set; }
}
