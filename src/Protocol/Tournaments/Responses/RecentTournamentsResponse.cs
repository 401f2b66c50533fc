namespace NimbleBridge.Protocol;

/// <summary>The player's latest tournaments, newest first.</summary>
public sealed class RecentTournamentsResponse : BaseResponse
{
    public const string Key = "_result";

    [JsonProperty(Key)]
    public List<RecentTournamentData> Data { get; private set; } = [];
}
