using System.Text.RegularExpressions;

namespace NimbleBridge.Bridge;

/// <summary>Portable Bridge Notation: a holding is "AKJ654.AQ4.4.T98", a deal "N:" and four holdings clockwise.</summary>
public static partial class Pbn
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

    /// <summary>The deal with every holding moved so many seats clockwise.</summary>
    /// <exception cref="FormatException">The deal isn't written from North.</exception>
    public static string Rotate(string pbn, int places)
    {
        if (!pbn.StartsWith("N:", StringComparison.Ordinal))
        {
            throw new FormatException("PBN string should start with North cards!");
        }

        var holdings = pbn[2..].Split(' ');
        return "N:" + string.Join(' ', Deck.Seats.Select(seat => holdings[(int)seat.Clockwise(-places)]));
    }

    /// <summary>A new deal with the text's cards and nothing else set.</summary>
    /// <exception cref="FormatException">The text is not a seat's letter and four holdings.</exception>
    public static Hand ParseDeal(string pbn)
    {
        if (!IsDeal(pbn))
        {
            throw new FormatException($"'{pbn}' is not a deal.");
        }

        var holdings = pbn[2..].Split(' ');
        var hand = new Hand();
        var first = (Direction)SeatLetters.IndexOf(pbn[0]);
        for (var place = 0; place < holdings.Length; place++)
        {
            hand.GetDealtCards(first.Clockwise(place)).AddRange(ParseHolding(holdings[place]));
        }

        hand.NumberOfCards = hand.CardsOfSouthPlayer.Count;
        return hand;
    }

    /// <summary>Whether the text has the form of a deal, whatever cards it names.</summary>
    public static bool IsDeal(string pbn) => DealPattern().IsMatch(pbn);

    [GeneratedRegex(@"^[NESW]:(([2-9TJQKA]*\.){3}[2-9TJQKA]* ){3}([2-9TJQKA]*\.){3}[2-9TJQKA]*\z")]
    private static partial Regex DealPattern();
}
