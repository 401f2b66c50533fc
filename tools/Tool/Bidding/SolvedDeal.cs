/*
 * Holds four hands and the tricks each declarer makes in each strain, and converts them to and
 * from one line of text. Solve and Tricks must agree on the order of the 20 digits, as must any
 * file already written.
 */
using NimbleBridge.Bidding;
using Hand = NimbleBridge.Bidding.Hand;

namespace NimbleBridge.Tool;

/// <summary>A deal from North, with its double-dummy tricks as hex digits: spades down to clubs, then notrump, each by declarer.</summary>
internal sealed record SolvedDeal(Hand[] Hands, string Table)
{
    public static SolvedDeal Parse(string line) =>
        line.Split('\t') is [var hands, { Length: 20 } table]
            ? new([.. hands.Split(' ').Select(hand => Hand.Parse(hand) ?? throw new FormatException($"Bad hand: {hand}"))], table)
            : throw new FormatException($"Not a solved deal: {line}");

    public static SolvedDeal Solve(Random random)
    {
        var cards = Enumerable.Range(0, 52).ToArray();
        random.Shuffle(cards);
        // Each hand is a mask with one bit for each of its 13 cards.
        var hands = cards.Chunk(13).Select(held => new Hand(held.Aggregate(0UL, (bits, card) => bits | 1UL << card))).ToArray();
        // Place 6 is suit 1, hearts, with declarer 2, so seat 3 leads.
        var digits = Enumerable.Range(0, 20).Select(place =>
        {
            var position = new DdsPosition("N:" + string.Join(' ', hands), (CardSuit)(place / 4), (Direction)((place + 1) % 4), []);
            // The solver counts the leader's side, hence 13 minus; hex keeps 10 to 13 tricks to
            // one digit.
            return (13 - DdsHelper.SolveBoard(position, DdsHelper.MostTricks, DdsSolutions.OneCard)[0].Card.Score).ToString("x");
        });
        return new(hands, string.Concat(digits));
    }

    /// <summary>
    /// Strain runs upwards from clubs, the table downwards from spades: hearts by declarer 2 are at
    /// 4 * 1 + 2 = 6.
    /// </summary>
    public int Tricks(int declarer, Strain strain) =>
        Convert.ToInt32(Table.Substring(4 * (strain == Strain.Notrump ? 4 : 3 - (int)strain) + declarer, 1), 16);

    public override string ToString() => $"{string.Join(' ', Hands)}\t{Table}";
}
