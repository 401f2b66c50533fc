/*
 * Holds the score, contract and outcome of one deal for one player, inside a TournamentGame or a
 * KnockoutBoardData. TournamentResponse.Overall reads its flags to decide which deals enter the
 * mean.
 */
namespace NimbleBridge.Protocol;

/// <summary>A player's state on one tournament deal.</summary>
public sealed class TournamentDealResult : BaseEntity
{
    /// <summary>The player has viewed the score.</summary>
    [JsonProperty("checked")]
    public bool Checked { get; set; }

    [JsonProperty("contract")]
    public TournamentHandContractData ContractData { get; set; } = new();

    [JsonProperty("finished")]
    public bool Finished { get; set; }

    [JsonProperty("history", NullValueHandling = NullValueHandling.Ignore)]
    public List<PlayedCard>? PlayedCards { get; set; }

    [JsonProperty("made_tricks")]
    public int MadeTricks { get; set; }

    [JsonProperty("match_point")]
    public float MatchPoint { get; set; }

    [JsonProperty("points")]
    public float Points { get; set; }

    [JsonProperty("result")]
    public int Result { get; set; }

    /// <summary>A percentage, or IMPs in knockouts.</summary>
    [JsonProperty("score")]
    public float Score { get; set; }

    /// <summary>
    /// While this is true and Checked is false, Overall leaves the deal out: with 40 viewed and 60
    /// still waiting, it gives 40, not 50.
    /// </summary>
    [JsonProperty("viewable_score")]
    public bool IsScoreViewable { get; set; }

    [JsonProperty("outcome")]
    public TournamentFinishType FinishType { get; set; }

    /// <summary>
    /// Derived from FinishType and kept out of the JSON; AUTO_WIN_NO_OPPONENT gives false.
    /// </summary>
    [JsonIgnore]
    public bool IsAutoEnded => FinishType is TournamentFinishType.AUTO_WIN or TournamentFinishType.AUTO_LOSE;
}
