namespace NimbleBridge.Bridge;

/// <summary>A position for the solver: the cards still held, as a PBN deal, and the trick in progress.</summary>
public sealed record DdsPosition(string Pbn, CardSuit Trump, Direction Leader, IReadOnlyList<PlayedCard> Trick)
{
    public static DdsPosition Of(Hand hand, IReadOnlyList<PlayedCard> trick) => new(
        DdsHelper.GameToPBN(hand, startFromNorth: true, changePlayers: false),
        hand.TrumpSuit,
        trick.Count > 0 ? trick[0].Player : hand.CurrentTrickLeader,
        [.. trick]);

    /// <summary>The tricks still to be won, this one included; 0 when the position could not arise in play.</summary>
    /// <remarks>The solver answers bad input by writing a dump into the working folder, so it must never see any.</remarks>
    internal int CountTricksLeft()
    {
        if (Trick.Count > 3 || Trump is < CardSuit.SPADES or > CardSuit.NONE || !Bridge.Pbn.IsDeal(Pbn))
        {
            return 0;
        }

        var deal = Bridge.Pbn.ParseDeal(Pbn);
        for (var place = 0; place < Trick.Count; place++)
        {
            var (card, held, led) = (Trick[place].Card, deal.GetDealtCards(Leader.Clockwise(place)), Trick[0].Card.Suit);
            if (card.Suit > CardSuit.CLUBS || card.Value < CardValue.TWO || (card.Suit != led && held.Exists(other => other.Suit == led)))
            {
                return 0;
            }

            held.Add(new Card(card.Suit, card.Value));
        }

        var tricks = deal.GetDealtCards(Leader).Count;
        var distinctCards = Deck.Seats.SelectMany(deal.GetDealtCards).DistinctBy(card => (card.Suit, card.Value)).Count();
        return Deck.Seats.All(seat => deal.GetDealtCards(seat).Count == tricks) && distinctCards == tricks * 4 ? tricks : 0;
    }
}
