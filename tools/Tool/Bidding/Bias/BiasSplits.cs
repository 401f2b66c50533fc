/*
 * Breaks the average gain of a rival call over the book's call into groups, to show in which
 * situations imagined layouts and real deals disagree. Print picks the weighings of one kind,
 * chosen or not, and PrintSplit groups them by each key in Splits, with both sources side by side.
 * The caller must have solved the contracts first, because Gain reads their scores from the shared
 * SolvedContracts.
 */
using NimbleBridge.Bidding;
using Hand = NimbleBridge.Bidding.Hand;
using Line = NimbleBridge.Bidding.Line;

namespace NimbleBridge.Tool;

/// <summary>The low-level competitive decisions split by what follows them and by the hands, on the layouts imagined and on the real deal.</summary>
internal static class BiasSplits
{
    /// <summary>
    /// These are matched as text against Weighing.Kind; a weighing of another kind appears in no
    /// table here.
    /// </summary>
    private static readonly string[] Kinds = ["higher, partscore", "pass, not the bid", "bid, not pass or double"];

    /// <summary>
    /// Each key gets the position of the decision, the four hands, and the lines where the book's
    /// call and the rival ended. The same key serves imagined and real hands. Seats differ by 2
    /// between partners, so seat ^ 2 is partner and seat ^ 1 and seat ^ 3 are the opponents.
    /// </summary>
    private static readonly (string Name, Func<Position, IReadOnlyList<Hand>, Line, Line, string> Key)[] Splits =
    [
        ("they bid after the rival", (start, _, _, rival) => TheyBidAfter(start, rival) ? "yes" : "no"),
        ("they bid after the book", (start, _, usual, _) => TheyBidAfter(start, usual) ? "yes" : "no"),
        ("declarers, book/rival", (start, _, usual, rival) => $"{Side(start, usual)}/{Side(start, rival)}"),
        ("level of the rival's contract", (_, _, _, rival) => rival.Position.Contract.IsBid ? $"{rival.Position.Contract.Level}" : "-"),
        ("our points", (start, hands, _, _) => Band(Hcp(hands, start.Seat) + Hcp(hands, start.Seat ^ 2))),
        ("their points", (start, hands, _, _) => Band(Hcp(hands, start.Seat ^ 1) + Hcp(hands, start.Seat ^ 3))),
        ("their longest fit", (start, hands, _, _) => $"{Strains.SuitsDownward.Max(suit => hands[start.Seat ^ 1][suit].Length + hands[start.Seat ^ 3][suit].Length)}"),
    ];

    public static void Print(List<Weighing> weighings, List<(Line Usual, Line Rival)> real, SolvedContracts solved)
    {
        foreach (var (kind, made) in Kinds.SelectMany(kind => new[] { (kind, true), (kind, false) }))
        {
            // The lists are paired by index, so real must hold one entry for each weighing, in the
            // same order.
            var rows = weighings.Select((weighing, i) => (Weighing: weighing, Real: real[i]))
                .Where(row => row.Weighing.Kind == kind && row.Weighing.Chosen == made).ToList();
            if (rows.Count > 0)
            {
                Console.WriteLine();
                Console.WriteLine($"{kind}{(made ? ", made" : "")}: layouts imagined (share, mean solved) and real deals (share, mean ±, calls)");
                foreach (var (name, key) in Splits)
                {
                    PrintSplit(name, key, rows, solved);
                }
            }
        }
    }

    private static void PrintSplit(
        string name, Func<Position, IReadOnlyList<Hand>, Line, Line, string> key, List<(Weighing Weighing, (Line Usual, Line Rival) Real)> rows,
        SolvedContracts solved)
    {
        // Every kept layout is a sample of its own, so a weighing that kept six counts six times
        // here but once among the real deals.
        var imagined = rows.SelectMany(row => row.Weighing.Kept.Select(layout => (
            Key: key(row.Weighing.Position, layout.Hands, layout.Usual, layout.End),
            Gain: Gain(solved, row.Weighing, layout.Hands, layout.Usual, layout.End)))).ToList();
        var reals = rows.Select(row => (
            Key: key(row.Weighing.Position, row.Weighing.Real, row.Real.Usual, row.Real.Rival),
            Gain: Gain(solved, row.Weighing, row.Weighing.Real, row.Real.Usual, row.Real.Rival))).ToList();
        Console.WriteLine($"  {name}");
        // Values from either source get a row, so one that turns up only in real deals still
        // shows, with 0% or a dash for the imagined side.
        foreach (var value in imagined.Concat(reals).Select(pair => pair.Key).Distinct().Order())
        {
            var (mine, theirs) = (imagined.Where(pair => pair.Key == value).ToList(), reals.Where(pair => pair.Key == value).ToList());
            Console.WriteLine($"    {value,-10} {Share(mine.Count, imagined.Count),5} {Mean(mine),7}   "
                + $"{Share(theirs.Count, reals.Count),5} {Mean(theirs),7} ±{Error(theirs),5:0.00} {theirs.Count,5}");
        }
    }

    /// <summary>
    /// The gain is in IMPs for the side that made the decision; above zero, the rival call did
    /// better.
    /// </summary>
    private static double Gain(SolvedContracts solved, Weighing weighing, IReadOnlyList<Hand> hands, Line usual, Line rival) =>
        JudgementBiasCommand.Imps(solved, hands, rival, usual, weighing.Position.Seat);

    private static bool TheyBidAfter(Position start, Line end)
    {
        // Walks back from the end of the auction to the decision. The seat to call in at.Before
        // made at.LastCall, and an odd XOR with the deciding seat marks an opponent: from seat 0,
        // seats 1 and 3. Any call but a pass counts, a double too.
        for (var at = end.Position; at.Before is not null && at.Count > start.Count; at = at.Before)
        {
            if (((at.Before.Seat ^ start.Seat) & 1) == 1 && at.LastCall != Call.Pass)
            {
                return true;
            }
        }

        return false;
    }

    private static string Side(Position start, Line end) =>
        !end.Position.Contract.IsBid ? "-" : ((end.Declarer ^ start.Seat) & 1) == 0 ? "we" : "they";

    private static int Hcp(IReadOnlyList<Hand> hands, int seat) => new Profile(hands[seat], false).Values[Feature.Hcp];

    /// <summary>
    /// Integer division finds the band of four: 17 / 4 * 4 = 16 gives 16-19.
    /// </summary>
    private static string Band(int points) => $"{points / 4 * 4,2}-{points / 4 * 4 + 3,2}";

    private static string Share(int count, int all) => all == 0 ? "-" : $"{100.0 * count / all:0}%";

    private static string Mean(List<(string Key, double Gain)> pairs) => pairs.Count == 0 ? "-" : $"{pairs.Average(pair => pair.Gain):+0.00;-0.00;0.00}";

    /// <summary>
    /// The standard error of the mean: the sample variance divided by the count, then its root.
    /// Gains of 1 and 3 have mean 2 and squares summing to 2, so the result is √(2 / 1 / 2) = 1.
    /// Fewer than two samples give 0, which here means unknown, not exact.
    /// </summary>
    private static double Error(List<(string Key, double Gain)> pairs)
    {
        var mean = pairs.Count < 2 ? 0 : pairs.Average(pair => pair.Gain);
        return pairs.Count < 2 ? 0 : Math.Sqrt(pairs.Sum(pair => Math.Pow(pair.Gain - mean, 2)) / (pairs.Count - 1) / pairs.Count);
    }
}
