using System.Diagnostics;
using NimbleBridge.Desktop;
using NimbleBridge.Driver;

namespace NimbleBridge.Tool;

/// <summary>Applies a fault to the files of a profile, starts the real executable on them, and reads what is left once it has quit.</summary>
internal static class RealFaults
{
    // Real seconds, on a machine that other builds share.
    private const double Patience = 120, Settling = 15;

    private const string Told = "Message: ";

    public static FaultOutcome Run(Fault fault, string folder, VirtualDisplay display)
    {
        var before = SavedProgress.OnDevice(folder);
        fault.Damage(Path.Combine(folder, Installation.LocalProfile), Path.Combine(folder, Installation.DatabaseFile));
        var (told, problems) = (new List<string>(), new List<string>());
        using (var game = VirtualDisplay.StartGame(display.Name, "--data", folder, "--dev"))
        {
            game.ErrorDataReceived += (_, line) => Note(line.Data, told);
            game.BeginErrorReadLine();
            var isTold = VirtualDisplay.WaitUntil(() => Count(told) > 0 || game.HasExited, fault.ReplacesFile ? Patience : Settling);
            if (game.HasExited)
            {
                problems.Add($"the game ended by itself, with status {game.ExitCode}");
            }

            // Whatever the message promised is under way by now; a moment more lets it reach the server.
            Thread.Sleep(TimeSpan.FromSeconds(isTold ? 5 : 0));
            Quit(game, display);
        }

        var after = SavedProgress.OnDevice(folder);
        problems.AddRange(after.Lost(before).Select(lost => $"lost {lost}"));
        problems.AddRange(SavedProgress.OnServer(folder).Lost(before).Select(lost => $"the server lacks {lost}"));
        if (fault.ReplacesFile && Count(told) == 0)
        {
            problems.Add("nothing was said");
        }

        lock (told)
        {
            return new FaultOutcome(fault.Name, "real process", before, after, [.. told], problems);
        }
    }

    private static void Note(string? line, List<string> told)
    {
        if (line?.IndexOf(Told, StringComparison.Ordinal) is >= 0 and var start)
        {
            lock (told)
            {
                told.Add(line[(start + Told.Length)..]);
            }
        }
    }

    private static int Count(List<string> told)
    {
        lock (told)
        {
            return told.Count;
        }
    }

    private static void Quit(Process game, VirtualDisplay display)
    {
        if (!game.HasExited)
        {
            display.AskToQuit(game);
        }

        if (!game.WaitForExit(TimeSpan.FromSeconds(Patience)))
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
