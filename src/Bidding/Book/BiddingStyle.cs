namespace NimbleBridge.Bidding;

/// <summary>The three systems, numbered as the app numbers them.</summary>
internal enum BiddingStyle
{
    Sayc = 0,
    TwoOverOne = 1,
    SimpleSayc = 4,
}
