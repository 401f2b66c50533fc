namespace NimbleBridge.Bridge;

/// <summary>One call of an auction: a bid, a pass, a double or a redouble.</summary>
public class Bid
{
    [JsonProperty("turn_number")] public int TurnNumber { get; set; }
    [JsonProperty("player")] public Direction Player { get; set; }
    [JsonProperty("bid_value")] public int BidValue { get; set; }
    [JsonProperty("bid_suit")] public CardSuit BidSuit { get; set; }
    [JsonProperty("doubled")] public bool IsDouble { get; set; }
    [JsonProperty("redoubled")] public bool IsRedouble { get; set; }
    [JsonProperty("closing_bid")] public bool IsClosingBid { get; set; }

    public bool IsPass() => BidValue <= 0 && !IsDouble && !IsRedouble;

    /// <summary>Whether the call names a contract, as a pass, a double and a redouble don't.</summary>
    public bool IsContractBid() => BidValue > 0 && !IsDouble && !IsRedouble;

    public override string ToString() =>
        $"TurnNumber: {TurnNumber} Player {Player} BidValue {BidValue} Suit {BidSuit} " +
        $"IsDouble {IsDouble} IsRedouble {IsRedouble} IsClosing {IsClosingBid}";
}
