/*
 * Carries the result half of a GameReplay: the contract, the scoring, and the bids and cards in
 * the order of their lists. The deal and its holdings sit beside it in GameReplay.Game.
 */
namespace NimbleBridge.Protocol;

/// <summary>A stored result with its auction and its play.</summary>
public sealed class GameResultForReplay
{
    /// <summary>
    /// Serialised as "hand", the JSON name under which GameResultWithScores carries the number of
    /// the deal.
    /// </summary>
    [JsonProperty("hand")]
    public int Index { get; set; }

    [JsonProperty("result")]
    public int Result { get; set; }

    [JsonProperty("points")]
    public float Points { get; set; }

    [JsonProperty("finished")]
    public bool Finished { get; set; }

    [JsonProperty("checked")]
    public bool Checked { get; set; }

    /// <summary>
    /// Starts as an empty contract of level 0, so a result without one reads like a passed-out
    /// deal.
    /// </summary>
    [JsonProperty("contract")]
    public Contract Contract { get; set; } = new();

    [JsonProperty("made_tricks")]
    public int MadeTricks { get; set; }

    [JsonProperty("match_point")]
    public float MatchPoint { get; set; }

    [JsonProperty("score")]
    public float ScoreByPercent { get; set; }

    [JsonProperty("viewable_score")]
    public bool ViewableScore { get; set; }

    [JsonProperty("auto_claiming")]
    public AutoClaiming? AutoClaiming { get; set; }

    [JsonProperty("bidding_system")]
    public int BiddingSystem { get; set; }

    /// <summary>Where North declared, the seats are those of the turned table.</summary>
    [JsonProperty("history")]
    public List<PlayedCard> PlayedCards { get; set; } = [];

    [JsonProperty("bids")]
    public List<Bid> Bids { get; set; } = [];
}
