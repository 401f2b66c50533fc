using System.Globalization;
using System.Text.RegularExpressions;

namespace NimbleBridge.Lessons;

/// <summary>
/// The short forms in which lesson files write seats, cards, calls and text. Each parser throws <see cref="FormatException"/>.
/// </summary>
public static partial class LessonNotation
{
    private const string SeatLetters = "NESW";
    private const string SuitLetters = "SHDC";
    private const string SuitSigns = "♠♥♦♣";

    public static string[] Words(string text) => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    public static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static Direction Seat(string text) => text is [var letter] && SeatLetters.Contains(letter)
        ? (Direction)SeatLetters.IndexOf(letter)
        : throw new FormatException($"'{text}' is no seat; write N, E, S or W");

    public static Vulnerability Vulnerable(string text) => Array.IndexOf(["none", "NS", "EW", "both"], text) is >= 0 and var index
        ? (Vulnerability)index
        : throw new FormatException($"'{text}' is no vulnerability; write none, NS, EW or both");

    /// <summary>"SA", "♠A" or "HT"; a suit alone gives a card without a value.</summary>
    public static BaseCard Card(string text) => text switch
    {
        [var suit] => new(Suit(suit), CardValue.NONE),
        [var suit, var rank] => new(Suit(suit), Pbn.ParseRank(rank)),
        _ => throw new FormatException($"'{text}' is no card"),
    };

    /// <summary>"W:SK" is West's king of spades, "3/W:SK" the same in trick 3 only, and "SK" South's.</summary>
    public static LessonPlayerSpecificCard SeatCard(string text) => text.Split('/', ':') switch
    {
        [var card] => new(Direction.SOUTH, Card(card)),
        [var seat, var card] => new(Seat(seat), Card(card)),
        [var trick, var seat, var card] => new(Seat(seat), Card(card), Number(trick)),
        _ => throw new FormatException($"'{text}' is no card"),
    };

    /// <summary>"N:SQ -> E:SK", or "N leads N:S -> E:SK".</summary>
    public static LessonPlayerConditionalSpecificCard Reply(string text) => Words(text) switch
    {
        [var played, "->", var reply] => new(SeatCard(played), SeatCard(reply)),
        [var leader, "leads", var played, "->", var reply] => new(SeatCard(played), SeatCard(reply), Seat(leader)),
        _ => throw new FormatException($"'{text}' is no reply; write it like 'N:SQ -> E:SK'"),
    };

    /// <summary>"S:HK -> W:HA": after the king West withholds the ace. "S:H -> W:HA 2" does so in two heart tricks.</summary>
    public static LessonNotPlayableConditionalCard Restriction(string text) => Words(text) switch
    {
        [var played, "->", var withheld] => new(SeatCard(played), SeatCard(withheld)),
        [var played, "->", var withheld, var rounds] => new(SeatCard(played), SeatCard(withheld)) { RoundCount = Number(rounds) },
        _ => throw new FormatException($"'{text}' is no restriction; write it like 'S:H -> W:HA 2'"),
    };

    /// <summary>"P", "X", "XX", "1H", "1♥", "3N" or "3NT".</summary>
    public static Bid Call(string text) => text switch
    {
        "P" or "X" or "XX" => new() { BidSuit = CardSuit.NONE, IsDouble = text == "X", IsRedouble = text == "XX" },
        [>= '1' and <= '7', 'N'] or [>= '1' and <= '7', 'N', 'T'] => new() { BidValue = text[0] - '0', BidSuit = CardSuit.NONE },
        [>= '1' and <= '7', var suit] => new() { BidValue = text[0] - '0', BidSuit = Suit(suit) },
        _ => throw new FormatException($"'{text}' is no call"),
    };

    /// <summary>Turns "**heavy**" and "{1H}" into the label's markup.</summary>
    public static string Markup(string text) => LessonMessageFormatter.FormatMessage(
        CallMark().Replace(BoldMark().Replace(text, mark => Bold(mark.Groups[1].Value)), mark => Picture(Call(mark.Groups[1].Value))));

    public static string Bold(string text) => $"<font=\"Ruda-Black SDF\">{text}</font>";

    /// <summary>The markup that shows a bid as its picture.</summary>
    public static string Picture(Bid bid)
    {
        var strain = bid.BidSuit >= CardSuit.NONE ? "nt" : bid.BidSuit.ToString().ToLowerInvariant()[..^1];
        return $"<size=75><sprite name=\"{strain}bid{bid.BidValue}\"></size>";
    }

    /// <summary>A card as lesson files write it.</summary>
    public static string Name(BaseCard card) =>
        $"{SuitLetters[(int)card.Suit]}{(card.Value == CardValue.NONE ? "" : Pbn.RankLetter(card.Value))}";

    private static CardSuit Suit(char letter) => (SuitLetters + SuitSigns).IndexOf(letter) is >= 0 and var index
        ? (CardSuit)(index % 4)
        : throw new FormatException($"'{letter}' is no suit");

    [GeneratedRegex(@"\*\*(.+?)\*\*")]
    private static partial Regex BoldMark();

    [GeneratedRegex(@"\{([1-7]\w{1,2})\}")]
    private static partial Regex CallMark();
}
