namespace NimbleBridge.Bridge;

/// <summary>Portable Bridge Notation: a holding is "AKJ654.AQ4.4.T98", a deal "N:" and four holdings clockwise.</summary>
public static class Pbn
{
    private const string RankLetters = "23456789TJQKA";
    private const string SeatLetters = "NESW";

    public static char RankLetter(CardValue value) => RankLetters[value - CardValue.TWO];

    /// <exception cref="FormatException">The letter is no rank.</exception>
    public static CardValue ParseRank(char letter) =>
        RankLetters.IndexOf(letter) is >= 0 and var index ? CardValue.TWO + index : throw new FormatException($"'{letter}' is no rank.");

    public static string Holding(IEnumerable<BaseCard> cards)
    {
        var bySuit = cards.OrderByDescending(card => card.Value).ToLookup(card => card.Suit, card => RankLetter(card.Value));
        return string.Join('.', Deck.Suits.Select(suit => string.Concat(bySuit[suit])));
    }

    /// <exception cref="FormatException">The text is not four suits of ranks.</exception>
    public static List<Card> ParseHolding(string holding) => holding.Split('.') is { Length: 4 } suits
        ? [.. suits.SelectMany((ranks, suit) => ranks.Select(rank => new Card((CardSuit)suit, ParseRank(rank))))]
        : throw new FormatException($"'{holding}' is not four suits.");

    /// <summary>The deal as it was dealt, from North.</summary>
    public static string Deal(Hand hand) => "N:" + string.Join(' ', Deck.Seats.Select(seat => Holding(hand.GetDealtCards(seat))));

    /// <summary>A new deal with the text's cards and nothing else set.</summary>
    /// <exception cref="FormatException">The text is not a seat's letter and four holdings.</exception>
    public static Hand ParseDeal(string pbn)
    {
        if (pbn is not [var letter, ':', ..] || !SeatLetters.Contains(letter) || pbn[2..].Split(' ') is not { Length: 4 } holdings)
            throw new FormatException($"'{pbn}' is not a deal.");

        var hand = new Hand();
        var first = (Direction)SeatLetters.IndexOf(letter);
        for (var place = 0; place < holdings.Length; place++)
            hand.GetDealtCards(first.Clockwise(place)).AddRange(ParseHolding(holdings[place]));
        hand.NumberOfCards = hand.CardsOfSouthPlayer.Count;
        return hand;
    }
}
