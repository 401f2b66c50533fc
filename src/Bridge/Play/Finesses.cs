namespace NimbleBridge.Bridge;

/// <summary>Recognises the finesses of North-South as declarers in a trick just finished, whose cards have left the hands.</summary>
public static class Finesses
{
    /// <param name="finesseCardValue">The rank that has to win; the two stands for any.</param>
    public static bool SuccessfulRegularFinesse(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner, CardValue finesseCardValue)
    {
        var (led, winning) = (trick[0].Card.Suit, CardOf(trick, winner));
        if (hand.DeclaringSide != Team.NS || !IsOurs(winner)
            || (led != hand.TrumpSuit && trick.Any(played => played.Card.Suit == hand.TrumpSuit)))
        {
            return false;
        }

        var finessed = trick.First(played => !IsOurs(played.Player)).Player;
        return (finesseCardValue < CardValue.THREE || winning.Value == finesseCardValue) && HoldsHigher(hand, finessed, led, winning.Value);
    }

    public static bool SuccessfulRuffingFinesse(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner, CardValue finesseCardValue)
    {
        var (led, winning) = (trick[0].Card.Suit, CardOf(trick, winner));
        var opponentShowedOut = trick.Any(played => !IsOurs(played.Player) && played.Card.Suit != led);
        return hand.DeclaringSide == Team.NS && IsOurs(winner)
            && !(IsOurs(trick[0].Player) && opponentShowedOut)
            && winning.Value >= finesseCardValue
            && DiscardedFromVoid(trick, hand) is not null
            && (HoldsHigher(hand, Direction.WEST, winning.Suit, winning.Value)
                || HoldsHigher(hand, Direction.EAST, winning.Suit, winning.Value));
    }

    public static bool FailedRegularFinesse(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner)
    {
        var (lead, third) = (trick[0], trick[2]);
        if (hand.DeclaringSide != Team.NS || !IsOurs(lead.Player) || trick[3].Player != winner
            || trick.Any(played => played.Card.Suit != lead.Card.Suit)
            || (lead.Card.Value < CardValue.NINE && third.Card.Value < CardValue.NINE))
        {
            return false;
        }

        var held = hand.GetOrderedCardsByDirection(third.Player);
        return HoldsHigher(hand, third.Player, lead.Card.Suit, trick[3].Card.Value)
            && !(IsCardHighestOrEquivalent(held, third.Card) && CouldPlayerPlayLowerCard(held, third.Card));
    }

    /// <summary>The void hand could have ruffed, discarded instead, and the last opponent to play took the trick.</summary>
    public static bool FailedRuffingFinesse(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner) =>
        hand.DeclaringSide == Team.NS
        && trick.Last(played => !IsOurs(played.Player)).Player == winner
        && DiscardedFromVoid(trick, hand) is { } seat
        && hand.HasSuitCard(seat, hand.TrumpSuit);

    /// <summary>Whether the card and the held cards above it in its suit form an unbroken run.</summary>
    internal static bool IsCardHighestOrEquivalent(IEnumerable<Card> cards, BaseCard card) =>
        Touch(cards.Where(held => held.Suit == card.Suit && held.Value > card.Value), card);

    /// <summary>Whether a held card of the suit is lower than the card, and not merely its equal.</summary>
    internal static bool CouldPlayerPlayLowerCard(IEnumerable<Card> cards, BaseCard playedCard) =>
        !Touch(cards.Where(held => held.Suit == playedCard.Suit && held.Value < playedCard.Value), playedCard);

    private static bool Touch(IEnumerable<Card> onOneSide, BaseCard card)
    {
        var distances = onOneSide.Select(held => Math.Abs(held.Value - card.Value)).ToList();
        return distances.DefaultIfEmpty(0).Max() == distances.Count;
    }

    /// <summary>The one seat of North and South that is out of the side suit led, if it neither followed nor ruffed.</summary>
    private static Direction? DiscardedFromVoid(IReadOnlyList<PlayedCard> trick, Hand hand)
    {
        var led = trick[0].Card.Suit;
        var northHolds = hand.HasSuitCard(Direction.NORTH, led);
        if (led == hand.TrumpSuit || northHolds == hand.HasSuitCard(Direction.SOUTH, led))
        {
            return null;
        }

        var seat = northHolds ? Direction.SOUTH : Direction.NORTH;
        var played = CardOf(trick, seat).Suit;
        return played != led && played != hand.TrumpSuit ? seat : null;
    }

    private static bool IsOurs(Direction seat) => BridgeHelpers.GetTeam(seat) == Team.NS;

    private static BaseCard CardOf(IReadOnlyList<PlayedCard> trick, Direction seat) => trick.First(played => played.Player == seat).Card;

    private static bool HoldsHigher(Hand hand, Direction seat, CardSuit suit, CardValue value) =>
        hand.GetOrderedCardsByDirection(seat).Exists(card => card.Suit == suit && card.Value > value);
}
