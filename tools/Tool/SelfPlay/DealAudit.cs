namespace NimbleBridge.Tool;

/// <summary>Checks the robots' calls, and the layouts that they imagine against what they know, without asking their dealer.</summary>
internal sealed class DealAudit(Bidding.BiddingEngine engine, Hand hand)
{
    /// <summary>Whether the layout has just the cards still held, the seen ones where they are, and none in a suit shown out of.</summary>
    public bool IsPossible(string pbn, Direction player)
    {
        var layout = Pbn.ParseDeal(pbn);
        Direction[] seen = hand.PlayedCards.Count == 0 ? [player] : [player == hand.Dummy ? hand.Declarer : player, hand.Dummy];
        return Pbn.Holding(Deck.Seats.SelectMany(layout.GetDealtCards))
            == Pbn.Holding(Deck.Seats.SelectMany(hand.GetOrderedCardsByDirection))
            && seen.All(seat => DdsHelper.GetHandPBN(layout, seat) == DdsHelper.GetHandPBN(hand, seat))
            && !ShowOut.From(hand.PlayedCards).Exists(showOut => layout.HasSuitCard(showOut.Player, showOut.Suit));
    }

    /// <summary>Whether robots holding the layout, with the played cards put back, would have made every call of the auction.</summary>
    public bool FitsAuction(string pbn)
    {
        var layout = Pbn.ParseDeal(pbn);
        hand.PlayedCards.ForEach(played => layout.GetDealtCards(played.Player).Add(new Card(played.Card.Suit, played.Card.Value)));
        return hand.Bids.Index().All(call => Ask(layout, call.Index) == BridgeHelpers.GetBid(call.Item));
    }

    /// <summary>The table takes an illegal call as a pass, so the engine is asked again for what it really said.</summary>
    public int CountIllegalCalls() => Enumerable.Range(0, hand.Bids.Count)
        .Count(index => Ask(hand, index) is var reply && reply != BiddingService.LegalOrPass(reply, AuctionBefore(index)));

    private string AuctionBefore(int index) => BridgeHelpers.GetBiddingSequence(hand.Bids.Take(index));

    private string? Ask(Hand deal, int index) => engine.vantor_bid(
        Pbn.Holding(deal.GetDealtCards(hand.Bids[index].Player)), AuctionBefore(index), (int)hand.Vulnerability, (int)hand.Dealer);
}
