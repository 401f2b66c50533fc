namespace NimbleBridge.Table;

/// <summary>A whole auction at once, for results, replays and lessons. It has no panel or ink of its own.</summary>
public sealed class BiddingTab : AuctionTable
{
    /// <summary>Shows the calls, and explains them by this auction's own first caller and vulnerability.</summary>
    public void Initialize(IReadOnlyList<Bid> bids, Vulnerability vulnerability)
    {
        var first = bids.Count > 0 ? bids[0].Player : Direction.WEST;
        Init(first, vulnerability);
        foreach (var (index, bid) in bids.Index())
        {
            var seat = first.Clockwise(index);
            this[seat][index / 4].Initialize(AuctionCall.After(bids.Take(index), bid, seat, vulnerability));
        }
    }
}
