namespace NimbleBridge.Protocol;

/// <summary>A tournament as one player sees it.</summary>
public sealed class TournamentResponse : BaseResponse
{
    /// <summary>Absent while the player has not entered.</summary>
    [JsonProperty("games", NullValueHandling = NullValueHandling.Ignore)]
    public List<TournamentGame>? Games { get; set; }

    [JsonProperty("tournament")]
    public TournamentInfo Info { get; set; } = new();

    [JsonProperty("opponent", NullValueHandling = NullValueHandling.Ignore)]
    public User? Opponent { get; set; }

    [JsonProperty("opponent_rating", NullValueHandling = NullValueHandling.Ignore)]
    public RatingData? OpponentRating { get; set; }

    [JsonProperty("tournament_present")]
    public bool TournamentPresent { get; set; }

    /// <summary>The mean score of the finished deals, leaving out those whose score waits to be viewed.</summary>
    [JsonIgnore]
    public float Overall => (Games ?? [])
        .Select(game => game.DealResult)
        .Where(result => result.Finished && (result.Checked || !result.IsScoreViewable))
        .Select(result => result.Score)
        .DefaultIfEmpty()
        .Average();
}
