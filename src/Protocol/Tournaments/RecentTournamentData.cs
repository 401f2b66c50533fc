/*
 * Sums up one tournament as an item of RecentTournamentsResponse: its kind and size, and the
 * player's place and score, without the deals themselves.
 */
namespace NimbleBridge.Protocol;

/// <summary>A tournament that the player took part in.</summary>
public sealed class RecentTournamentData
{
    [JsonProperty("uid")]
    public string Uid { get; set; } = "";

    [JsonProperty("players_count")]
    public int PlayersCount { get; set; }

    [JsonProperty("position")]
    public int Position { get; set; }

    [JsonProperty("score")]
    public float Score { get; set; }

    [JsonProperty("type")]
    public TournamentType Type { get; set; }

    [JsonProperty("created_time")]
    public long CreatedTime { get; set; }
}
