/*
 * Sorts a hand by suit and then by rank, as the settings ask; one overload rewrites the seat's own
 * list and the other returns a new one.
 */
using static NimbleBridge.Bridge.CardSuit;

namespace NimbleBridge.Deals;

/// <summary>Puts a seat's cards in the order that the player has chosen.</summary>
public static class PlayersCardsManager
{
    public static void Reorder(Hand hand, Direction player, Settings settings)
    {
        var cards = hand.GetOrderedCardsByDirection(player);
        var ordered = Reorder(cards, hand.TrumpSuit, settings);
        cards.Clear();
        cards.AddRange(ordered);
    }

    public static List<Card> Reorder(IEnumerable<Card> cards, CardSuit trump, Settings settings)
    {
        var suits = SuitsInOrder(settings.SuitOrder);
        // In notrump nothing is removed, so nothing is inserted. With hearts as trumps,
        // spades-hearts-clubs-diamonds becomes hearts-spades-clubs-diamonds for far left;
        // otherwise hearts go last.
        if (!settings.DoNotRearrangeTrumpCards && suits.Remove(trump))
        {
            suits.Insert(settings.TrumpSuitOrder == TrumpSuitOrder.FarLeft ? 0 : suits.Count, trump);
        }

        // Negating the rank reverses the order, so the highest card comes first.
        var direction = settings.CardOrder == CardOrder.AcesOnLeft ? -1 : 1;
        return [.. cards.OrderBy(card => suits.IndexOf(card.Suit)).ThenBy(card => direction * (int)card.Value)];
    }

    public static List<CardSuit> SuitsInOrder(SuitOrder order) => order switch
    {
        SuitOrder.SpadeFirstDiamondLast => [SPADES, HEARTS, CLUBS, DIAMONDS],
        SuitOrder.ClubFirstSpadeLast => [CLUBS, DIAMONDS, HEARTS, SPADES],
        SuitOrder.DiamondFirstSpadeLast => [DIAMONDS, CLUBS, HEARTS, SPADES],
        _ => [SPADES, HEARTS, DIAMONDS, CLUBS],
    };
}
