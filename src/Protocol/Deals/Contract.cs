namespace NimbleBridge.Protocol;

/// <summary>The contract of a result row. A passed-out deal has level 0.</summary>
public sealed class Contract
{
    [JsonProperty("contract_value")]
    public int ContractValue { get; set; }

    [JsonProperty("contract_suit")]
    public CardSuit? ContractSuit { get; set; }

    [JsonProperty("doubled")]
    public bool IsDouble { get; set; }

    [JsonProperty("redoubled")]
    public bool Redouble { get; set; }

    [JsonProperty("vulnerability")]
    public Vulnerability? Vulnerability { get; set; }

    [JsonProperty("declarer")]
    public Direction? Declarer { get; set; }
}
