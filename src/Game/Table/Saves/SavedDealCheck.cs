/*
 * Vets a saved hand in stages: its shape, then the dealt pack, then each played card against the
 * hand it came from. The order matters, because later tests read lists and cards that earlier ones
 * have shown to be non-null.
 */
namespace NimbleBridge.Table;

/// <summary>Tells a saved deal that can be played on from one that only reads as JSON.</summary>
internal static class SavedDealCheck
{
    private const int HandSize = 13;

    public static bool IsSound(Hand hand) =>
        hand is { NumberOfCards: HandSize, Bids: not null, PlayedCards.Count: < 4 * HandSize }
        && hand.Bids.TrueForAll(bid => bid is not null)
        && HoldsWholePack(hand)
        && hand.PlayedCards.TrueForAll(played => WasHeld(hand, played))
        && hand.PlayedCards.DistinctBy(played => played.Card.CardId).Count() == hand.PlayedCards.Count;

    /// <summary>
    /// Thirteen cards a seat is not enough: if two seats share one card, only 51 distinct ids
    /// remain and the hand is refused.
    /// </summary>
    private static bool HoldsWholePack(Hand hand) =>
        Deck.Seats.All(seat => hand.GetDealtCards(seat) is { Count: HandSize } cards && cards.TrueForAll(IsRealCard))
        && Deck.Seats.SelectMany(hand.GetDealtCards).DistinctBy(card => card.CardId).Count() == 4 * HandSize;

    private static bool IsRealCard(Card? card) =>
        card is { Suit: >= CardSuit.SPADES and <= CardSuit.CLUBS, Value: >= CardValue.TWO and <= CardValue.ACE };

    private static bool WasHeld(Hand hand, PlayedCard? played) =>
        played?.Card is { } card && Enum.IsDefined(played.Player) && hand.GetDealtCards(played.Player).Exists(card.ValueEquals);
}
