using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using NimbleBridge.Desktop;
using NimbleBridge.Driver;

namespace NimbleBridge.Tool;

/// <summary>Applies a fault to the files of a profile, starts the real executable on them, and reads what is left once it has quit.</summary>
internal static partial class RealFaults
{
    // Real seconds, on a machine that other builds share.
    public const double Patience = 120, Settling = 30;

    private const string Told = "Message: ";

    // The title of the box in which the executable says why it cannot start.
    private const string BoxTitle = "Nimble Bridge cannot start";

    /// <param name="played">What the player met and was told in the headless game before the real executable starts.</param>
    public static FaultOutcome Run(Fault fault, string folder, VirtualDisplay display, SavedProgress saved, FaultMemory played)
    {
        var before = saved.OnDevice(folder);
        var saves = Saves(folder);
        fault.Damage(Path.Combine(folder, Installation.LocalProfile), Path.Combine(folder, Installation.DatabaseFile));
        var (told, said, problems) = (new List<string>(), new List<string>(), new List<string>(played.Problems));
        using (fault.Holds?.Invoke(folder))
        using (var game = VirtualDisplay.StartGame(display.Name, "--data", folder, "--dev"))
        {
            game.ErrorDataReceived += (_, line) => Note(line.Data, told, said);
            game.BeginErrorReadLine();
            var isTold = VirtualDisplay.WaitUntil(() => Count(fault.Refuses ? said : told) > 0 || game.HasExited,
                (fault.ReplacesFile && played.Told.Count == 0) || fault.Refuses ? Patience : Settling);
            if (fault.Refuses)
            {
                problems.AddRange(Refusal(game, display));
            }
            else if (game.HasExited)
            {
                problems.Add($"the game ended by itself, with status {game.ExitCode}");
            }

            // Whatever the message promised is under way by now; a moment more lets it reach the server.
            Thread.Sleep(TimeSpan.FromSeconds(isTold && !fault.Refuses ? 5 : 0));
            Quit(game, display);
        }

        fault.Repair?.Invoke(folder);
        var after = saved.OnDevice(folder);
        problems.AddRange(fault.CheckFolder?.Invoke(folder) ?? []);
        if (fault.Refuses)
        {
            lock (told)
            {
                told.AddRange(said);
            }
        }

        lock (told)
        {
            told.InsertRange(0, played.Told);
            problems.AddRange(fault.Judge(before, after, SavedProgress.OnServer(folder), told));
        }

        if (fault.Refuses && !Saves(folder).SequenceEqual(saves))
        {
            problems.Add("a save was touched");
        }

        lock (told)
        {
            return new FaultOutcome(fault.Name, "real process", before, after, [.. told], problems);
        }
    }

    private static IEnumerable<string> Refusal(Process game, VirtualDisplay display)
    {
        if (!display.CloseMessageBox(BoxTitle))
        {
            yield return "no message box said why";
        }

        if (!game.WaitForExit(TimeSpan.FromSeconds(Patience)))
        {
            yield return "the game went on";
        }
        else if (game.ExitCode == 0)
        {
            yield return "the game ended as if all were well";
        }
    }

    /// <summary>The bytes of every save, to show that a game which refused to start changed none.</summary>
    private static List<string> Saves(string folder) =>
    [
        .. Directory.EnumerateFiles(Path.Combine(folder, Installation.LocalProfile), "*.ser")
            .Order().Select(file => $"{Path.GetFileName(file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"),
    ];

    /// <summary>A message in the game is logged as such. A refusal to start is a line of its own, without a severity.</summary>
    public static void Note(string? line, List<string> told, List<string> said)
    {
        var (list, text) = line?.IndexOf(Told, StringComparison.Ordinal) is >= 0 and var start ? (told, line[(start + Told.Length)..])
            : line is { Length: > 0 } && !LogLine().IsMatch(line) ? (said, line)
            : (null, null);
        if (list is not null)
        {
            lock (list)
            {
                list.Add(text!);
            }
        }
    }

    public static int Count(List<string> told)
    {
        lock (told)
        {
            return told.Count;
        }
    }

    public static void Quit(Process game, VirtualDisplay display)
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

    [GeneratedRegex(@"^(Info|Warning|Error): |^\s")]
    private static partial Regex LogLine();
}
