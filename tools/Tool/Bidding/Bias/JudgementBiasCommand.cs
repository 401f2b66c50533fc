/*
 * Checks the robots' judgement against solved results over many random deals. BidOut bids each
 * deal while a WeighingRecorder collects the weighings, and RealEnds then plays both calls of each
 * weighing on to the end of the auction with the real hands. Contracts pass through
 * SolvedContracts in a fixed order: first ask for them all, then solve once, then read scores and
 * tricks. The three printed reports share those answers and the weighings, whose order ties them
 * to the list of real ends.
 */
using System.CommandLine;
using NimbleBridge.Bidding;
using Hand = NimbleBridge.Bidding.Hand;
using Line = NimbleBridge.Bidding.Line;

namespace NimbleBridge.Tool;

/// <summary>
/// <c>./tool judgement-bias</c>: four robots bid random deals, and wherever judgement weighs a call against the book's, what it expected
/// that call to gain is set beside what the call gains on the real deal, both played double dummy; and its trick estimates on the
/// layouts it imagined beside the solver's.
/// </summary>
internal sealed class JudgementBiasCommand : IToolCommand
{
    public Command Create()
    {
        var deals = new Option<int>("--deals") { Description = "How many random deals to bid", DefaultValueFactory = _ => 500 };
        var system = new Option<int>("--system") { Description = "0 SAYC, 1 two-over-one, 4 Simple SAYC", DefaultValueFactory = _ => 0 };
        var keep = new Option<int>("--keep") { Description = "Solve one imagined layout in so many", DefaultValueFactory = _ => 24 };
        var seed = new Option<int>("--seed") { Description = "Which random deals to bid", DefaultValueFactory = _ => 7 };
        var command = new Command("judgement-bias", "What judgement expects of a call against what it gains") { deals, system, keep, seed };
        // A keep of zero or less is raised to 1.
        command.SetAction(parsed => Run(
            parsed.GetValue(deals), (BiddingStyle)parsed.GetValue(system), Math.Max(1, parsed.GetValue(keep)), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(int deals, BiddingStyle style, int keep, int seed)
    {
        // One generator supplies both the cards and the random table argument, so a seed repeats
        // the same boards; an extra draw anywhere would change all boards after it.
        var (random, card, weighings) = (new Random(seed), ConventionCard.Of(style), new List<Weighing>());
        for (var board = 0; board < deals; board++)
        {
            // The same convention card goes in twice, so both sides bid the same system, and board
            // % 4 runs through 0 to 3 in turn.
            BidOut(Deal(random), new NimbleBridge.Bidding.Table(board % 4, random.Next(4), card, card), keep, weighings);
        }

        // Progress goes to the error stream, which keeps the reports on standard output clear of
        // it.
        Console.Error.WriteLine($"{weighings.Count} calls weighed, {weighings.Sum(weighing => weighing.Kept.Count)} layouts kept; solving");
        var solved = new SolvedContracts();
        // ToList matters: RealEnds also asks for contracts, and a lazy query would put that off
        // until after Solve.
        var real = weighings.Select(weighing => RealEnds(weighing, solved)).ToList();
        foreach (var (hands, usual, end, _) in weighings.SelectMany(weighing => weighing.Kept))
        {
            solved.Ask(hands, usual);
            solved.Ask(hands, end);
        }

        // Everything the reports look up must have been asked for by now.
        solved.Solve();
        // Only calls that judgement made are weighed afresh, as 10 rounds of 24 layouts each, and
        // in parallel because each weighing is worked out on its own.
        var fresh = weighings.Where(weighing => weighing.Chosen).AsParallel().ToDictionary(weighing => weighing, FreshWeighing.Mean);
        PrintGains(weighings, real, solved, fresh);
        BiasSplits.Print(weighings, real, solved);
        PrintTricks(weighings, solved);
        return 0;
    }

    private static Hand[] Deal(Random random)
    {
        var cards = Enumerable.Range(0, 52).ToArray();
        random.Shuffle(cards);
        // Each run of 13 shuffled cards becomes one hand, held as a bit set with one bit per card
        // number: cards 0 and 3 give 1 | 8 = 9. The shift binds tighter than the OR, so no
        // brackets are needed.
        return [.. cards.Chunk(13).Select(held => new Hand(held.Aggregate(0UL, (bits, card) => bits | 1UL << card)))];
    }

    private static void BidOut(Hand[] hands, NimbleBridge.Bidding.Table table, int keep, List<Weighing> weighings)
    {
        var (reader, calls) = (new AuctionReader(), new List<Call>());
        var recorder = new WeighingRecorder(hands, keep, weighings);
        // The auction is read again from its text before every call, so calls is the only state
        // carried from one turn to the next. The loop ends when the auction is over or the reader
        // gives no position.
        while (reader.Read(table, string.Join(':', calls)) is { IsOver: false } position)
        {
            // The judge is given just the hand of the seat to call, while the recorder holds all
            // four. Made must follow Choose at once, as it reports the outcome of the weighing
            // that Choose has just done.
            var call = new Judge(position, hands[position.Seat], 0, recorder).Choose();
            recorder.Made(call);
            calls.Add(call);
        }
    }

    /// <summary>The book's call and the rival each bid out by four robots who see the real hands.</summary>
    private static (Line Usual, Line Rival) RealEnds(Weighing weighing, SolvedContracts solved)
    {
        // Both lines start from the same position and differ in one call, so whatever separates
        // their results follows from that call.
        var (deal, start) = (new ImaginedDeal([.. weighing.Real], weighing.Position.Table), new Line(weighing.Position));
        var ends = (start.After(weighing.Usual).BidOut(deal), start.After(weighing.Rival).BidOut(deal));
        solved.Ask(weighing.Real, ends.Item1);
        solved.Ask(weighing.Real, ends.Item2);
        return ends;
    }

    private static void PrintGains(
        List<Weighing> weighings, List<(Line Usual, Line Rival)> real, SolvedContracts solved, Dictionary<Weighing, double> fresh)
    {
        Console.WriteLine("IMPs that a rival call was expected to gain over the book's call, and gained:");
        Console.WriteLine($"  {"rival",-30} {"calls",5} {"expected",9} {"kept",7} {"solved",7} {"real",7} {"±",5} {"fresh",7}");
        // Pairs real[i] with weighings[i], and takes the rival's gain from the side of the seat
        // that decided.
        var rows = weighings.Select((weighing, i) => (weighing, Real: (double)Imps(solved, weighing.Real, real[i].Rival, real[i].Usual, weighing.Position.Seat)));
        // The suffix keeps calls that were made apart from those that were not, which is why the
        // first row can speak for its whole group when the fresh column is printed.
        foreach (var group in rows.GroupBy(row => row.weighing.Kind + (row.weighing.Chosen ? ", made" : "")).OrderBy(group => group.Key))
        {
            // Flattened to layouts, so a weighing with more kept layouts weighs more in the kept
            // and solved columns, whereas expected and real count each weighing once.
            var kept = group.SelectMany(row => row.weighing.Kept.Select(layout => (row.weighing, layout))).ToList();
            var gains = group.Select(row => row.Real).ToList();
            // The standard error of the real gains, left at 0 for a single call, where dividing by
            // the count less one would fail.
            var error = gains.Count < 2 ? 0 : Math.Sqrt(gains.Sum(gain => Math.Pow(gain - gains.Average(), 2)) / (gains.Count - 1) / gains.Count);
            Console.WriteLine($"  {group.Key,-30} {gains.Count,5} {group.Average(row => row.weighing.Expected),9:+0.00;-0.00;0.00} "
                + $"{(kept.Count == 0 ? 0 : kept.Average(pair => pair.layout.Gain)),7:+0.00;-0.00;0.00} "
                + $"{(kept.Count == 0 ? 0 : kept.Average(pair => Imps(solved, pair.layout.Hands, pair.layout.End, pair.layout.Usual, pair.weighing.Position.Seat))),7:+0.00;-0.00;0.00} "
                + $"{gains.Average(),7:+0.00;-0.00;0.00} {error,5:0.00} "
                + (group.First().weighing.Chosen ? $"{group.Average(row => fresh[row.weighing]),7:+0.00;-0.00;0.00}" : ""));
        }

        Console.WriteLine("  (expected: judgement's mean; kept: its mean on the layouts solved, which weigh a call by how long it was weighed;"
            + " solved: those layouts double dummy;");
        Console.WriteLine("  real: the real deal double dummy; fresh: a call that judgement made, weighed again on layouts dealt afresh)");
    }

    /// <summary>
    /// Above zero when end scores better than usual for the seat; swapping the two lines flips the
    /// sign. Scores of 420 and 170 differ by 250, which is 6 IMPs on the standard scale.
    /// </summary>
    internal static int Imps(SolvedContracts solved, IReadOnlyList<Hand> hands, Line end, Line usual, int seat) =>
        Scoring.Imps(solved.Score(hands, end, seat) - solved.Score(hands, usual, seat));

    private static void PrintTricks(List<Weighing> weighings, SolvedContracts solved)
    {
        // Takes the final contracts of both lines on every kept layout, leaving out passed-out
        // auctions. Where both lines reach the same contract by the same declarer, it counts once,
        // so that it does not weigh double in the averages.
        var contracts = weighings.SelectMany(weighing => weighing.Kept.SelectMany(layout => new[] { layout.Usual, layout.End }
            .Where(end => end.Position.Contract.IsBid)
            .Select(end => (layout.Hands, end.Declarer, end.Position.Contract, Ours: ((end.Declarer ^ weighing.Position.Seat) & 1) == 0))))
            .DistinctBy(contract => (contract.Hands, contract.Declarer, contract.Contract)).ToList();
        Console.WriteLine();
        Console.WriteLine("Tricks estimated on the layouts solved, less the solver's:");
        // The rare ends are merged to keep groups from getting too thin: level 7 counts as 6, and
        // a side's trumps are held between 6 and 10, so a fit of 11 is listed under 10.
        foreach (var (name, key) in new (string, Func<(IReadOnlyList<Hand> Hands, int Declarer, Call Contract, bool Ours), string>)[]
            {
                ("level", contract => $"{Math.Min(6, contract.Contract.Level)}"),
                ("trumps", contract => contract.Contract.Strain == Strain.Notrump ? "NT"
                    : $"{Math.Clamp(contract.Hands[contract.Declarer][contract.Contract.Strain].Length + contract.Hands[contract.Declarer ^ 2][contract.Contract.Strain].Length, 6, 10)}"),
            })
        {
            foreach (var group in contracts.GroupBy(contract => (contract.Ours ? "ours" : "theirs") + $", {name} " + key(contract)).OrderBy(group => group.Key))
            {
                // The estimate less the solver's tricks: above zero, the estimator promised too
                // many.
                var errors = group.Select(contract => TrickEstimator.Fitted.Tricks([.. contract.Hands], contract.Declarer, contract.Contract.Strain)
                    - solved.Tricks(contract.Hands, contract.Declarer, contract.Contract.Strain)).ToList();
                // The signed average shows a lean and the absolute one the size of the misses:
                // errors of +1 and -1 average 0, with a mean error of 1.
                Console.WriteLine($"  {group.Key,-22} {errors.Count,6} {errors.Average(),+6:+0.00;-0.00;0.00}  mean error {errors.Average(Math.Abs),4:0.00}");
            }
        }
    }
}
