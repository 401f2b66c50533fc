/*
 * Gives the points and trophies for a range of percentages; TournamentRewardResponse uses the same
 * shape for what was paid.
 */
namespace NimbleBridge.Protocol;

/// <summary>One band of a ladder of rewards.</summary>
public sealed class TournamentRewardData
{
    [JsonProperty("percent_from")]
    public float FromPercent { get; set; }

    [JsonProperty("percent_to")]
    public float ToPercent { get; set; }

    [JsonProperty("nimble_points")]
    public int NimblePoints { get; set; }

    [JsonProperty("trophy_count")]
    public int TrophyCount { get; set; }
}
