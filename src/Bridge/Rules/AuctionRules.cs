namespace NimbleBridge.Bridge;

/// <summary>Which calls are legal, when an auction is over, and what contract it reached.</summary>
public static class AuctionRules
{
    /// <summary>The calls of an auction text, each with its seat and round.</summary>
    public static List<Bid> Parse(string biddingSequence, Direction dealer)
    {
        var bids = new List<Bid>();
        foreach (var token in biddingSequence.Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            Append(bids, dealer, BridgeHelpers.ConvertToBid(token));
        }

        return bids;
    }

    /// <summary>Adds the call as that of the seat on turn.</summary>
    public static void Append(List<Bid> bids, Direction dealer, Bid bid)
    {
        bid.Player = dealer.Clockwise(bids.Count);
        bid.TurnNumber = bids.Count / 4;
        bids.Add(bid);
        bid.IsClosingBid = IsFinished(bids);
    }

    public static bool IsFinished(IReadOnlyList<Bid> bids) => bids.Count >= 4 && bids.TakeLast(3).All(bid => bid.IsPass());

    /// <summary>Whether the seat on turn may make the call.</summary>
    public static bool IsLegal(IReadOnlyList<Bid> bids, Bid call)
    {
        if (IsFinished(bids))
        {
            return false;
        }

        if (call.IsPass())
        {
            return true;
        }

        if (call.IsContractBid())
        {
            return call is { BidValue: <= 7, BidSuit: <= CardSuit.NONE }
                && (LastContractBid(bids) is not { } last || Rank(call) > Rank(last));
        }

        var passes = bids.Reverse().TakeWhile(bid => bid.IsPass()).Count();
        if (passes == bids.Count || passes == 1)
        {
            return false;
        }

        var opponentsCall = bids[bids.Count - 1 - passes];
        return call.IsDouble ? opponentsCall.IsContractBid() : opponentsCall.IsDouble;
    }

    public static Bid? LastContractBid(IEnumerable<Bid> bids) => bids.LastOrDefault(bid => bid.IsContractBid());

    /// <summary>A bid's place on the ladder from one club (0) to seven notrump (34).</summary>
    public static int Rank(Bid bid) => (bid.BidValue - 1) * 5 + bid.BidSuit.GetValueForBiddingLibrary();

    /// <summary>The first of the winning side to name the final strain; none when nobody bid.</summary>
    public static Direction? GetDeclarer(IReadOnlyList<Bid> bids) => LastContractBid(bids) is { } last
        ? bids.First(bid => bid.IsContractBid() && bid.BidSuit == last.BidSuit
            && BridgeHelpers.GetTeam(bid.Player) == BridgeHelpers.GetTeam(last.Player)).Player
        : null;

    /// <summary>Fills in the deal's contract and its seats from its finished auction. The table is not turned.</summary>
    public static void SetContract(Hand hand)
    {
        var last = LastContractBid(hand.Bids);
        hand.BiddingSequence = BridgeHelpers.GetBiddingSequence(hand.Bids);
        hand.ContractValue = last?.BidValue ?? 0;
        hand.TrumpSuit = last?.BidSuit ?? CardSuit.NONE;
        SetDeclarer(hand, GetDeclarer(hand.Bids) ?? Direction.SOUTH);
    }

    /// <summary>Seats the declarer, and with that the dummy and the opening leader.</summary>
    public static void SetDeclarer(Hand hand, Direction declarer)
    {
        hand.Declarer = declarer;
        hand.DeclaringSide = BridgeHelpers.GetTeam(declarer);
        hand.Dummy = declarer.RotatePlayer();
        hand.Leader = hand.CurrentTrickLeader = declarer.NextPlayer();
    }
}
