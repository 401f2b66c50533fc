namespace NimbleBridge.Lessons;

/// <summary>Fits a lesson's scripted calls to the auction that the player has actually made.</summary>
public static class ScriptedCall
{
    /// <summary>
    /// A copy of the call, so that the script survives a retry; a pass when it is illegal here; none once the auction is over.
    /// </summary>
    public static Bid? Fit(IReadOnlyList<Bid> auction, Bid call) => AuctionRules.IsFinished(auction) ? null
        : AuctionRules.IsLegal(auction, call) ? Copy(call)
        : Pass();

    public static Bid Copy(Bid call) =>
        new() { BidValue = call.BidValue, BidSuit = call.BidSuit, IsDouble = call.IsDouble, IsRedouble = call.IsRedouble };

    public static Bid Pass() => new() { BidSuit = CardSuit.NONE };

    /// <summary>Whether both are the same call; a pass is a pass whatever strain it carries.</summary>
    public static bool Matches(this Bid call, Bid other) => BridgeHelpers.GetBid(call) == BridgeHelpers.GetBid(other);

    /// <summary>The tricks that North-South need to make the last bid, or to defeat it.</summary>
    public static int Goal(int level, Team declaringSide) => declaringSide == Team.NS ? level + 6 : 14 - (level + 6);
}
