/*
 * Plays the game at random from many seeds in parallel and reports which seeds broke it. ReadRange
 * turns the option's text into seeds, and Survives plays one seed in a Monkey of its own and turns
 * an exception into a false result. The parallel runs share only a concurrent bag of outings,
 * which is summed up once the last seed is done. The exit code is 0 only if no seed failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;

namespace NimbleBridge.Tool;

/// <summary><c>./tool monkey</c>: random play, which fails on an exception or a screen with no way on.</summary>
internal sealed class MonkeyCommand : IToolCommand
{
    public Command Create()
    {
        var seeds = new Option<int[]>("--seeds")
        {
            Description = "A seed, or a range A-B",
            HelpName = "A-B",
            Required = true,
            CustomParser = ReadRange,
        };
        var minutes = new Option<double>("--minutes") { Description = "Minutes of game time for each seed", DefaultValueFactory = _ => 10 };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Seeds at a time",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of each failure", HelpName = "DIR" };
        var command = new Command("monkey", "Plays at random and reports what breaks") { seeds, minutes, jobs, shots };
        command.SetAction(parsed =>
        {
            var (all, outings) = (parsed.GetRequiredValue(seeds), new ConcurrentBag<Outing>());
            // Load balancing hands out seeds as threads become free, so a few slow seeds don't
            // hold up a fixed share of the others. Max guards against --jobs 0 or less, which
            // PLINQ rejects with an exception.
            var failed = Partitioner.Create(all, loadBalance: true).AsParallel().WithDegreeOfParallelism(Math.Max(1, parsed.GetValue(jobs)))
                .Count(seed => !Survives(new MonkeyStart(seed), parsed.GetValue(minutes), parsed.GetValue(shots), outings));
            // Count has waited for the seeds by now, so the bag is complete. It holds the outings
            // of failed seeds too.
            Console.WriteLine($"Seen: {string.Join(' ', outings.SelectMany(it => it.Visited).Distinct().Order())}");
            var kinds = outings.SelectMany(it => it.Finished).CountBy(kind => kind).Select(kind => $"{kind.Value} {kind.Key}");
            Console.WriteLine($"Finished: {string.Join(", ", kinds)}");
            Console.WriteLine($"{all.Length - failed} passed, {failed} failed");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    private static int[] ReadRange(ArgumentResult result)
    {
        // A single number has one part, which is both first and last: 7 gives just 7, and 3-5
        // gives 3, 4, 5. A reversed range such as 5-3, a third part or a leading minus is reported
        // as an error.
        var ends = result.Tokens[0].Value.Split('-');
        if (ends.Length <= 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
        {
            return [.. Enumerable.Range(first, last - first + 1)];
        }

        result.AddError("Write the seeds as A-B, such as 1-40.");
        return [];
    }

    private static bool Survives(MonkeyStart start, double minutes, string? shots, ConcurrentBag<Outing> outings)
    {
        // Declared out here because the catch block below can't reach the monkey. It stays empty
        // if the monkey fails to start.
        var trail = "";
        try
        {
            using var monkey = new Monkey(start);
            var finished = false;
            // The inner try is there for its finally, which runs before the monkey is disposed.
            // The trail, the outing and the picture all need the game while it is still open.
            try
            {
                monkey.Run(minutes);
                finished = true;
            }
            finally
            {
                trail = monkey.Trail;
                outings.Add(new Outing(monkey.Visited, monkey.Finished));
                // Only an exception from Run leaves finished false, so seeds that pass get no
                // picture.
                if (!finished && shots is not null)
                {
                    monkey.Game.Shot(Path.Combine(shots, $"seed-{start.Seed}.png"));
                }
            }

            Console.WriteLine($"ok     {start}");
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"FAILED {start} after: {trail}\n{failure}\n");
            return false;
        }
    }

    private sealed record Outing(IReadOnlyCollection<string> Visited, IReadOnlyCollection<string> Finished);
}
