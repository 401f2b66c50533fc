namespace NimbleBridge.Lessons;

/// <summary>One seat's turn to play a card: the deal, the trick so far, and the cards that it may play.</summary>
public sealed record LessonTurn(Hand Deal, Direction Seat, IReadOnlyList<PlayedCard> Trick, int TrickNumber)
{
    public CardSuit LedSuit => Trick.Count == 0 ? CardSuit.NONE : Trick[0].Card.Suit;

    /// <summary>By suit from spades to clubs and from the ace down, however the player has the hands sorted.</summary>
    public List<Card> Legal =>
    [
        .. BridgeHelpers.GetLegalCards(Deal.GetOrderedCardsByDirection(Seat), LedSuit)
            .OrderBy(card => card.Suit).ThenByDescending(card => card.Value),
    ];

    /// <summary>The card that the deal's script gives this turn, if it is legal.</summary>
    public Card? Scripted => (Deal as LearningHand)?.ScriptedCard(TrickNumber, Seat) is { } card ? Legal.Find(card.ValueEquals) : null;

    /// <summary>The legal cards among those that a step names for this seat; every legal card when it names none.</summary>
    public List<Card> Allowed(IEnumerable<LessonPlayerSpecificCard> named) =>
        Legal.FindAll(card => named.Any(entry => entry.CardPlayerDirection == Seat && entry.Covers(card))) is { Count: > 0 } cards
            ? cards
            : Legal;
}
