using NimbleBridge.Bidding;

namespace NimbleBridge.Driver;

/// <summary>
/// Asks the bidding engine what it would call, playing the system that the lessons teach with the conventions a player starts with,
/// as the lessons' robots play them.
/// </summary>
public static class TaughtCalls
{
    /// <summary>The call of the seat on turn.</summary>
    public static Bid EnginesCall(Hand deal, IReadOnlyList<Bid> auction, BiddingSystem system = BiddingSystem.SimpleSayc)
    {
        var engine = new BiddingEngine();
        BiddingSetup.Apply(engine, system, BiddingConventionOption.Taught(BiddingConventionOption.Defaults));
        var holding = Pbn.Holding(deal.GetDealtCards(deal.Dealer.Clockwise(auction.Count)));
        var reply = engine.vantor_bid(holding, BridgeHelpers.GetBiddingSequence(auction), (int)deal.Vulnerability, (int)deal.Dealer);
        return BridgeHelpers.ConvertToBid(reply ?? "P");
    }
}
