/*
 * Turns the engine's reply into constraint lines, one token at a time. Read splits the reply at
 * spaces, finds the first row of Patterns that fits, and hands the match to that row's reader as a
 * Token, whose helpers turn letters and digits into the engine's numbers. "5:9S" from bidder 2
 * becomes 2 1 3 5 9. Tokens must be read in order, as some refer back to lines already made.
 */
using System.Text.RegularExpressions;

namespace NimbleBridge.Bridge;

/// <summary>Reads the short tokens in which the engine says what a call shows, such as "P15:17" or "5:9S".</summary>
internal static class ConstraintTokens
{
    /// <summary>
    /// The first pattern that matches the end of a token decides. None is anchored at the start, so an earlier one can
    /// take a token that looks meant for a later one.
    /// </summary>
    private static readonly (Regex Pattern, Func<Token, ConstraintLine?> Read)[] Patterns =
    [
        Row("R:", t => t.Line(47, t.LastLine)),
        Row("([CDHS])([0-9]+):([0-9]+)", t => t.Line(12, t.Suit(1), t[2], t[3])),
        Row("F([NSPROGI])", t => t.Line(41, t.Forcing(1))),
        Row("N([CDHS])([012]):([012])", t => t.Line(13, t.Suit(1), t[2], t[3])),
        Row("([0-4]):([0-4])A", t => t.Line(23, 0, t[1], t[2])),
        Row("([CDHS])V", t => t.Line(24, t.Suit(1))),
        Row("B([Ss])([CDHS])", t => t.Line(t.Text(1) == "S" ? 26 : 25, t.Suit(2), 0, 40)),
        Row("([CDHS])S", t => t.Line(27, t.Suit(1))),
        Row("([0-9]):([0-9])([CDHS])", t => t.Line(1, t.Suit(3), t[1], t[2])),
        Row("([CDHScdhs][akqjtAKQJT2-9])h", t => t.Line(22, t.Card(1))),
        Row("([CDHScdhs][akqjtAKQJT2-9])H", t => t.Line(9, t.Card(1))),
        Row("([0-9]+):([0-9]+)Q", t => t.Line(32, 0, t[1], t[2])),
        Row("([0-9]):([0-9])([CDHS])Q", t => t.Line(31, t.Suit(3), t[1], t[2])),
        Row("([0-9]):([0-9])L", t => t.Line(33, 0, t[1], t[2])),
        Row("[CDHS]+[0-4]:[0-4]I", _ => null),
        Row("C([CDHS])([0-5]):([0-5])", t => t.Line(49, t.Suit(1), t[2], t[3])),
        Row("(TA[23]|T[23][CDHS])[0-9]:[0-9]", _ => null),
        Row("L([0123])([0-9]):([0-9])", t => t.Line(2, t[1], t[2], t[3])),
        Row("([CDHS])([><=]+)([CDHS])", t => t.Comparison(2) is { } id ? t.Line(16, id, t.Suit(1), t.Suit(3)) : null),
        Row("P([0-9]+):([0-9]+)", t => t.Line(0, 0, t[1], t[2])),
        Row("R([0-9]+):([0-9]+)", t => t.Line(14, 0, t[1], t[2])),
        Row("R([0-3]):([0-9]+):([0-9]+)", t => new ConstraintLine(t[1], 14, 0, t[2], t[3])),
        Row("([0-4]):([0-4])([CDHS])I", t => t.Line(44, t.Suit(3), t[1], t[2])),
        Row("([0-4])([CDHS])([CDHS])O", t => t.Line(45, t[1], t.Suit(2), t.Suit(3))),
        Row("([0-4])([CDHS])([CDHS])o", t => t.Line(46, t[1], t.Suit(2), t.Suit(3))),
        Row("%", t => t.Line(7, t.LastLine)),
        Row("%([0-9]+):([|&^*])", t => t.Line(t.Operator(2), 0, t.LastLine + 1 - t[1], t.LastLine)),
        Row("V([0-3]):([0-9]+)", t => t.Line(35, 0, t[1], t[2])),
    ];

    /// <summary>The lines for a reply about a call of <paramref name="bidder"/>. An unknown token gives none.</summary>
    public static List<ConstraintLine> Read(string reply, int bidder)
    {
        var lines = new List<ConstraintLine>();
        foreach (var token in reply.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // When no row fits, Find gives the default tuple, whose read is null; the call below
            // is then skipped together with its arguments, so the null pattern isn't touched.
            var (pattern, read) = Array.Find(Patterns, row => row.Pattern.IsMatch(token));
            // The last argument is the index of the newest line, or -1 at the start. After three
            // lines it is 2, so "%2:|" yields the range 2 + 1 - 2 = 1 to 2, the last two lines. A
            // reader may also return null, which adds nothing.
            if (read?.Invoke(new Token(pattern.Match(token), bidder, lines.Count - 1)) is { } line)
            {
                lines.Add(line);
            }
        }

        return lines;
    }

    /// <summary>
    /// The end anchor is added here, so a pattern with alternatives must bracket them, or it would
    /// bind to the last one alone.
    /// </summary>
    private static (Regex, Func<Token, ConstraintLine?>) Row(string pattern, Func<Token, ConstraintLine?> read) =>
        (new Regex(pattern + "$"), read);

    private readonly record struct Token(Match Match, int Bidder, int LastLine)
    {
        /// <summary>
        /// A missing group, or a number too large for an int, reads as 0.
        /// </summary>
        public int this[int group] => int.TryParse(Text(group), out var number) ? number : 0;

        public string Text(int group) => Match.Groups[group].Value;

        /// <summary>
        /// Clubs 0 to spades 3, in either case of letter; the group must not be empty.
        /// </summary>
        public int Suit(int group) => "CDHS".IndexOf(char.ToUpperInvariant(Text(group)[0]));

        /// <summary>
        /// Thirteen numbers to a suit, from the two of clubs at 0: the ace of hearts is 2 * 13 + 12
        /// = 38.
        /// </summary>
        public int Card(int group) => Suit(group) * 13 + (Pbn.ParseRank(char.ToUpperInvariant(Text(group)[1])) - CardValue.TWO);

        /// <summary>
        /// These numbers index the Levels of ForcingConstraint, so the two must change together. Of
        /// the letters the pattern lets in, P is the one left for 5.
        /// </summary>
        public int Forcing(int group) => Text(group) switch { "S" => 0, "N" => 1, "I" => 2, "R" or "O" => 3, "G" => 4, _ => 5 };

        public int Operator(int group) => Text(group) switch { "|" => 4, "&" => 3, "^" => 11, _ => 10 };

        /// <summary>
        /// The pattern takes any run of the three signs, so one such as "=&lt;" gets here and gives
        /// null, and its row then yields no line.
        /// </summary>
        public int? Comparison(int group) => Text(group) switch { "<" => 17, ">" => 18, "<=" => 19, ">=" => 20, "==" => 21, _ => null };

        public ConstraintLine Line(int what, int where, int low = 0, int hi = 0) => new(Bidder, what, where, low, hi);
    }
}
