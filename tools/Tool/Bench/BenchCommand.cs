/*
 * Offers the benchmarks as a command and runs the chosen ones in turn. Their names limit what the
 * command line accepts and then select what runs. The exit code is 0 when every figure met its
 * target and 1 otherwise.
 */
using System.CommandLine;

namespace NimbleBridge.Tool;

/// <summary><c>./tool bench</c>: prints every measured figure beside its target.</summary>
internal sealed class BenchCommand : IToolCommand
{
    public Command Create()
    {
        var benchmarks = Discovery.All<IBenchmark>().ToList();
        var names = new Argument<string[]>("groups") { Description = "The groups to measure; all by default" };
        names.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);
        var command = new Command("bench", "Measures speed and memory") { names };
        command.SetAction(parsed =>
        {
            var chosen = parsed.GetValue(names) ?? [];
            return Run(benchmarks.Where(benchmark => chosen.Length == 0 || chosen.Contains(benchmark.Name)));
        });
        return command;
    }

    private static int Run(IEnumerable<IBenchmark> benchmarks)
    {
        var figures = new List<Figure>();
        // The sequence is lazy, so each figure is printed as soon as its benchmark yields it; the
        // list keeps them so that counting doesn't measure again.
        foreach (var figure in benchmarks.SelectMany(benchmark => benchmark.Run()))
        {
            Console.WriteLine(figure);
            figures.Add(figure);
        }

        Console.WriteLine($"{figures.Count(figure => figure.Met)} of {figures.Count} targets met");
        return figures.All(figure => figure.Met) ? 0 : 1;
    }
}
