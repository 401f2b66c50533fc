namespace NimbleBridge.Protocol;

/// <summary>The contract of a tournament result. A passed-out or unplayed deal has level 0.</summary>
public sealed class TournamentHandContractData
{
    [JsonProperty("contract_suit")]
    public CardSuit? ContractSuit { get; set; }

    [JsonProperty("contract_value")]
    public int ContractValue { get; set; }

    [JsonProperty("declarer")]
    public Direction? Declarer { get; set; }

    [JsonProperty("doubled")]
    public bool Doubled { get; set; }

    [JsonProperty("redoubled")]
    public bool Redoubled { get; set; }

    [JsonProperty("vulnerability")]
    public Vulnerability Vulnerability { get; set; }
}
