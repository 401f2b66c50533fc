namespace NimbleBridge.Driver;

/// <summary>A call that a lesson makes or teaches, with the seat's hand and the auction before it.</summary>
/// <param name="Accepted">The calls that the lesson takes here; for a robot's, just the one it makes.</param>
/// <param name="AlsoRight">Calls that the lesson marks as right too.</param>
public sealed record LessonCall(
    int Line, Direction Seat, string Holding, IReadOnlyList<Bid> Before, Direction Dealer, Vulnerability Vulnerability,
    IReadOnlyList<Bid> Accepted, IReadOnlyList<Bid> AlsoRight)
{
    public static LessonCall Of(
        int line, Hand deal, IReadOnlyList<Bid> auction, IEnumerable<Bid> accepted, IEnumerable<Bid>? alsoRight = null)
    {
        var seat = deal.Dealer.Clockwise(auction.Count);
        return new(
            line, seat, Pbn.Holding(deal.GetDealtCards(seat)), [.. auction.Select(ScriptedCall.Copy)], deal.Dealer, deal.Vulnerability,
            [.. accepted], [.. alsoRight ?? []]);
    }

    public string Auction => BridgeHelpers.GetBiddingSequence(Before);

    public bool Allows(Bid call) => Accepted.Concat(AlsoRight).Any(call.Matches);
}
