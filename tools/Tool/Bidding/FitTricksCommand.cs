/*
 * Tops up a file of solved deals to the number asked for, fits the trick estimator to most of
 * them, writes its weights, and prints the error on the deals held back. Solved deals are read
 * again on the next run, so only the missing ones are solved.
 */
using System.CommandLine;
using NimbleBridge.Bidding;

namespace NimbleBridge.Tool;

/// <summary><c>./tool fit-tricks</c>: solves random deals and fits the bidding engine's trick estimator to them.</summary>
internal sealed class FitTricksCommand : IToolCommand
{
    private const int StepsPerDeal = 300;

    public Command Create()
    {
        var deals = new Argument<FileInfo>("deals") { Description = "Where solved deals are kept between runs" };
        var weights = new Argument<FileInfo>("weights") { Description = "The file to write: src/Bidding/Judgement/trick-weights.txt" };
        var count = new Option<int>("--count") { Description = "How many deals to fit on", DefaultValueFactory = _ => 28_000 };
        var command = new Command("fit-tricks", "Fits the bidding engine's trick estimator") { deals, weights, count };
        // Fewer than 20 deals would leave none unseen, as count / 20 would be 0, and an average
        // over none throws.
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(deals), parsed.GetRequiredValue(weights), Math.Max(20, parsed.GetValue(count))));
        return command;
    }

    private static int Run(FileInfo store, FileInfo weights, int count)
    {
        var deals = store.Exists ? File.ReadLines(store.FullName).Take(count).Select(SolvedDeal.Parse).ToList() : [];
        while (deals.Count < count)
        {
            deals.Add(SolvedDeal.Solve(Random.Shared));
            // Each deal is stored as soon as it is solved, so that a run cut short loses no more
            // than one.
            File.AppendAllLines(store.FullName, [deals[^1].ToString()]);
        }

        // The first twentieth is kept from the fitter: of 28,000 deals, 1,400 are unseen and
        // 26,600 are learnt from.
        var unseen = deals[..(count / 20)];
        var fitter = new TrickFitter();
        fitter.Fit(deals[unseen.Count..], StepsPerDeal * count);
        File.WriteAllLines(weights.FullName, fitter.Lines);
        Console.WriteLine(
            $"Error on {unseen.Count} unseen deals: {fitter.Error(unseen, Strain.Spades):0.00} tricks in a suit, "
            + $"{fitter.Error(unseen, Strain.Notrump):0.00} at notrump");
        return 0;
    }
}
