/*
 * Picks a card by double-dummy result first and ordinary card sense second. Pick has Scores solve
 * the deal, keeps the cards that tie at the wanted number of tricks, and passes them to Lead or
 * Follow. Those two only break ties, so their choice costs nothing by the solver's count. No state
 * is kept between calls.
 */
namespace NimbleBridge.Lessons;

/// <summary>
/// The card that a good player would choose with all hands open. The solver alone would as soon throw an idle ace as a two.
/// </summary>
public static class NaturalCard
{
    /// <summary>Every legal card with the tricks that its side then takes. Solving takes time: keep it off the main thread.</summary>
    public static List<(Card Card, int Tricks)> Scores(LessonTurn turn)
    {
        var solved = DdsHelper.SolveBoard(turn.Deal, turn.Trick, DdsHelper.MostTricks, DdsSolutions.AllCards);
        // Each legal card takes the score of the solved group that contains it; a card found in no
        // group counts as 0.
        return turn.Legal.ConvertAll(card => (card, solved.Find(group => group.AllCards.Any(card.ValueEquals))?.Card.Score ?? 0));
    }

    /// <summary>
    /// A single legal card is returned without solving, even when it is not among the allowed ones.
    /// </summary>
    public static Card Best(LessonTurn turn, IReadOnlyList<Card>? allowed = null) =>
        turn.Legal is [var only] ? only : Pick(turn, allowed, sign: 1);

    public static Card Worst(LessonTurn turn, IReadOnlyList<Card>? allowed = null) => Pick(turn, allowed, sign: -1);

    private static Card Pick(LessonTurn turn, IReadOnlyList<Card>? allowed, int sign)
    {
        // Null allows every card; otherwise at least one legal card must pass, or Max throws on
        // the empty list.
        var scores = Scores(turn).FindAll(scored => allowed?.Any(scored.Card.ValueEquals) ?? true);
        // A sign of -1 turns the maximum into a minimum: 9, 8 and 8 tricks become -9, -8 and -8,
        // so both 8s stay.
        var top = scores.Max(scored => scored.Tricks * sign);
        var equals = scores.Where(scored => scored.Tricks * sign == top).Select(scored => scored.Card).ToList();
        return turn.Trick.Count == 0 ? Lead(turn, equals) : Follow(turn, equals);
    }

    private static Card Lead(LessonTurn turn, List<Card> cards)
    {
        var hand = turn.Deal.GetOrderedCardsByDirection(turn.Seat);
        var partner = turn.Deal.GetOrderedCardsByDirection(turn.Seat.RotatePlayer());
        int Length(Card card) => BridgeHelpers.GetSuitLength(hand, card.Suit);
        bool TopsASequence(Card card) => card.Value >= CardValue.TEN && hand.Exists(next => next.CheckCardValue(card.Suit, card.Value - 1));

        // MaxBy and MinBy give null when no card qualifies, which lets the next rule try; the last
        // rule needs only a non-empty list.
        return cards.Where(card => IsMaster(turn, card)).MaxBy(Length)
            ?? cards.Where(card => partner.Exists(top => top.Suit == card.Suit && IsMaster(turn, top))).MinBy(card => card.Value)
            ?? cards.Where(TopsASequence).MaxBy(card => card.Value)
            ?? cards.OrderByDescending(Length).ThenBy(card => card.Value).First();
    }

    private static Card Follow(LessonTurn turn, List<Card> cards)
    {
        var trumps = turn.Deal.TrumpSuit;
        // False sorts before true, so even a low trump comes after all plain cards.
        var cheapestFirst = cards.OrderBy(card => card.Suit == trumps).ThenBy(card => card.Value).ToList();
        // Filled only for third hand; for second and last hand it is empty, and Holds is then true
        // of any card.
        var fourthHand = turn.Trick.Count == 2 ? turn.Deal.GetOrderedCardsByDirection(turn.Seat.NextPlayer()) : [];
        bool Wins(Card card) => BridgeHelpers.GetWinner([.. turn.Trick, new(card, turn.Seat)], turn.LedSuit, trumps).Player == turn.Seat;
        bool Holds(BaseCard card) => !fourthHand.Exists(other => other.Suit == card.Suit && other.Value > card.Value);

        var winning = BridgeHelpers.GetWinner(turn.Trick, turn.LedSuit, trumps);
        if (winning.Player == turn.Seat.RotatePlayer() && Holds(winning.Card))
        {
            return cheapestFirst[0];
        }

        var takers = cheapestFirst.FindAll(Wins);
        // Second hand spends a winner only to ruff or to beat a ten or higher. Third hand with J
        // and K over a 9, when fourth hand has the Q, passes over the J and plays the K.
        var taker = turn.Trick.Count == 1
            ? takers.Find(card => card.Suit != turn.LedSuit || winning.Card.Value >= CardValue.TEN)
            : takers.Find(Holds) ?? takers.FirstOrDefault();
        return taker ?? cheapestFirst[0];
    }

    private static bool IsMaster(LessonTurn turn, Card card) =>
        !Deck.Seats.SelectMany(turn.Deal.GetOrderedCardsByDirection).Any(other => other.Suit == card.Suit && other.Value > card.Value);
}
