namespace NimbleBridge.Bridge;

/// <summary>The seats, suits and cards that there are.</summary>
public static class Deck
{
    public const int CardsPerSeat = 13;

    public static IReadOnlyList<Direction> Seats { get; } = Enum.GetValues<Direction>();

    public static IReadOnlyList<CardSuit> Suits { get; } = [CardSuit.SPADES, CardSuit.HEARTS, CardSuit.DIAMONDS, CardSuit.CLUBS];

    /// <summary>From the two up to the ace.</summary>
    public static IReadOnlyList<CardValue> Values { get; } = Enum.GetValues<CardValue>()[1..];

    public static List<Card> NewCards() => [.. Suits.SelectMany(suit => Values.Select(value => new Card(suit, value)))];

    public static void EachSeat(Action<Direction> action)
    {
        foreach (var seat in Seats)
        {
            action(seat);
        }
    }
}
