/*
 * Picks a call from the auction and the cards alone, keeping nothing between calls. ChooseCall
 * sees who has bid and sends the hand to one of three tables, which give a token such as "1S", or
 * null for no bid. ToBid makes the token a Bid, and ChooseCall holds it against AuctionRules last,
 * because the tables don't look at the whole auction.
 */
namespace NimbleBridge.Bridge;

/// <summary>The robots' bidder while the engine is switched off: one opening, one response and one overcall, by simple tables.</summary>
public sealed class BiddingManager
{
    /// <summary>A legal call for the seat on turn. Whoever has bid once passes from then on.</summary>
    public Bid ChooseCall(IReadOnlyList<Card> cards, IReadOnlyList<Bid> bids, Direction seat)
    {
        var actions = bids.Where(bid => !bid.IsPass()).ToList();
        // The order of the arms matters: a seat that has acted stops at the second, and partner's
        // call comes before the opponents'. After West's 1D and North's 1S, South answers 1S as if
        // it were an opening.
        var call = actions switch
        {
            [] => MadeOpeningBid(cards),
            _ when actions.Exists(bid => bid.Player == seat) => null,
            _ when actions.Find(bid => bid.Player == seat.RotatePlayer()) is { } partners => MadeFirstResponseBid(cards, partners),
            _ => MadeOvercallBid(cards, actions[0]),
        };
        // Ten points with five hearts give 1H over an opponent's 1S, which is too low and so
        // becomes a pass here.
        return call is not null && AuctionRules.IsLegal(bids, call) ? call : BridgeHelpers.ConvertToBid("P");
    }

    public Bid? MadeOpeningBid(IReadOnlyList<Card> cards) => ToBid(Opening(Holding.Of(cards)));

    public Bid? MadeFirstResponseBid(IReadOnlyList<Card> cards, Bid openingBid) =>
        ToBid(FallbackResponses.To(BridgeHelpers.GetBid(openingBid), Holding.Of(cards)));

    /// <summary>The overcall looks at the opening's level alone, and so may be too low.</summary>
    public Bid? MadeOvercallBid(IReadOnlyList<Card> cards, Bid openingBid) => ToBid(Overcall(openingBid.BidValue, Holding.Of(cards)));

    private static Bid? ToBid(string? token) => token is null ? null : BridgeHelpers.ConvertToBid(token);

    /// <summary>
    /// The rows after 2C see only 12 to 21 points. With 16 points and five spades the hand opens
    /// 1S, even if it is balanced, as that row precedes 1N.
    /// </summary>
    private static string? Opening(Holding hand) => hand switch
    {
        { Hcp: < 5 } => null,
        { Hcp: <= 11, S: >= 7 } => "3S",
        { Hcp: <= 11, H: >= 7 } => "3H",
        { Hcp: <= 11, D: >= 7 } => "3D",
        { Hcp: <= 11, C: >= 7 } => "3C",
        { Hcp: <= 11, S: 6 } => "2S",
        { Hcp: <= 11, H: 6 } => "2H",
        { Hcp: <= 11, D: 6 } => "2D",
        { Hcp: <= 11 } => null,
        { Hcp: >= 22 } => "2C",
        { S: >= 5 } => "1S",
        { H: >= 5 } => "1H",
        { Hcp: >= 20, Balanced: true } => "2N",
        { Hcp: >= 15 and <= 17, Balanced: true } => "1N",
        { D: 4, C: 4 } => "1D",
        { D: 3, C: 3 } => "1C",
        _ => hand.D > hand.C ? "1D" : hand.C > hand.D ? "1C" : null,
    };

    /// <summary>
    /// Rows with _ serve any level: over a two-bid, 13 points and five spades give 2S, but 12 give
    /// 1S, which ChooseCall turns into a pass.
    /// </summary>
    private static string? Overcall(int level, Holding hand) => (level, hand) switch
    {
        (1, { Hcp: >= 5 and <= 11, S: >= 6 }) => hand.S > 6 ? "3S" : "2S",
        (1, { Hcp: >= 5 and <= 11, H: >= 6 }) => hand.H > 6 ? "3H" : "2H",
        (1, { Hcp: >= 5 and <= 11, D: >= 6 }) => hand.D > 6 ? "3D" : "2D",
        (1, { Hcp: >= 5 and <= 11, C: >= 6 }) => hand.C > 6 ? "3C" : "2C",
        (_, { Hcp: 20 or 21, S: <= 4, H: <= 4, Balanced: true }) => "2N",
        (2, { Hcp: >= 13, S: >= 5 }) => "2S",
        (2, { Hcp: >= 13, H: >= 5 }) => "2H",
        (2, { Hcp: >= 13, D: >= 5 }) => "2D",
        (2, { Hcp: >= 13, C: >= 5 }) => "2C",
        (_, { Hcp: >= 15 and <= 17, Balanced: true }) => "1N",
        (_, { Hcp: >= 10, S: >= 5 }) => "1S",
        (_, { Hcp: >= 10, H: >= 5 }) => "1H",
        (_, { Hcp: >= 10, D: >= 5 }) => "1D",
        _ => null,
    };
}
