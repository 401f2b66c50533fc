using System.CommandLine;
using System.Diagnostics;

namespace NimbleBridge.Tool;

/// <summary>
/// <c>./tool kill</c>: kills games on one data folder at random moments, and checks that each next start has what was earned.
/// </summary>
/// <remarks>
/// Every second victim is the real executable, which meets the start-up saves. The others are <see cref="VictimCommand"/>, which plays fast
/// enough to be saving much of the time.
/// </remarks>
internal sealed class KillCommand : IToolCommand
{
    public Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many of each kind of process to kill", DefaultValueFactory = _ => 10 };
        var command = new Command("kill", "Kills the game at random moments and checks its saves") { times };
        command.SetAction(parsed =>
        {
            var problems = Run(parsed.GetValue(times)).ToList();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine($"{2 * parsed.GetValue(times)} processes killed, {problems.Count} problems");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static IEnumerable<string> Run(int times)
    {
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        var random = new Random();
        var earned = 0;
        for (var round = 1; round <= times; round++)
        {
            var reports = KillVictim(data.Path, round, random);
            if (reports is not [var atStart, ..])
            {
                yield return $"Round {round}: the game didn't start.";
                yield break;
            }

            if (atStart < earned)
            {
                yield return $"Round {round}: it started with {atStart} experience, after {earned} had been earned.";
            }

            // The last report may belong to the action in progress.
            earned = reports[Math.Max(0, reports.Count - 2)];
            if (!KillWindow(display, data.Path, random))
            {
                yield return $"Round {round}: the executable ended by itself.";
            }
        }

        Console.WriteLine($"{earned} experience earned and kept");
        foreach (var file in Directory.EnumerateFiles(data.Path, "*damaged*", SearchOption.AllDirectories))
        {
            yield return $"{Path.GetFileName(file)} was set aside.";
        }
    }

    private static List<int> KillVictim(string data, int seed, Random random)
    {
        string[] arguments = [typeof(KillCommand).Assembly.Location, VictimCommand.Name, data, $"{seed}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine();
        var rest = victim.StandardOutput.ReadToEndAsync();
        Thread.Sleep(random.Next(3000));
        victim.Kill();
        victim.WaitForExit();
        return [.. $"{first}\n{rest.Result}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
    }

    private static bool KillWindow(VirtualDisplay display, string data, Random random)
    {
        using var game = VirtualDisplay.StartGame(display.Name, "--data", data);
        var survived = !game.WaitForExit(random.Next(200, 6000));
        game.Kill();
        game.WaitForExit();
        return survived;
    }
}
