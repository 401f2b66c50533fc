namespace NimbleBridge.Protocol;

/// <summary>How one player bid and played one deal. The holdings are as dealt.</summary>
public sealed class GameReplay
{
    [JsonProperty("user")]
    public User User { get; set; } = new();

    [JsonProperty("game")]
    public Game Game { get; set; } = new();

    [JsonProperty("result")]
    public GameResultForReplay GameResult { get; set; } = new();
}
