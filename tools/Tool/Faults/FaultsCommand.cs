/*
 * Measures what a player keeps after his files, server or game are damaged, and turns the result
 * into an exit code. Run earns one profile by playing, then hands each fault its own copy of that
 * folder through OnCopy, so the earned profile stays as it was. The headless game goes first; the
 * real executable follows on a virtual display unless the quick or headless option rules it out.
 * Each run gives back a FaultOutcome, and any entry in its Problems makes the command return 1.
 */
using System.CommandLine;
using NimbleBridge.Driver;

namespace NimbleBridge.Tool;

/// <summary>
/// <c>./tool faults</c>: from a profile with real progress, each way of losing it in turn, in the headless game and in the real
/// executable; fails when anything was lost, or when nothing was said about a replaced file.
/// </summary>
internal sealed class FaultsCommand : IToolCommand
{
    public Command Create()
    {
        var quick = new Option<bool>("--quick") { Description = "A few of the faults, in the headless game only" };
        var only = new Option<string?>("--only") { Description = "Only the faults whose names hold this text, or one of the texts between |" };
        var headless = new Option<bool>("--headless") { Description = "In the headless game only" };
        var command = new Command("faults", "Applies each way of losing progress to a profile that has some") { quick, only, headless };
        command.SetAction(parsed =>
        {
            var outcomes = Run(parsed.GetValue(quick), Console.WriteLine, parsed.GetValue(only), parsed.GetValue(headless));
            var failed = outcomes.Count(outcome => outcome.Problems.Count > 0);
            Console.WriteLine($"{outcomes.Count} faults applied, {failed} cost the player something or went unsaid");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Applies the faults, telling each outcome as it comes.</summary>
    public static List<FaultOutcome> Run(bool quick, Action<FaultOutcome> tell, string? only = null, bool headless = false)
    {
        using var profile = new TemporaryFolder();
        // Holds which file keeps which record, not the contents, so the same object can read the
        // progress in any copy by its folder.
        var saved = ProgressProfile.Earn(profile.Path);
        // The match is by case and needs one text to fit: "disk|503" keeps "a full disk during a
        // deal" as well as the upload answered 503. An empty text, as after a trailing |, fits
        // every name.
        var all = FaultCatalogue.All(saved.Files).Where(fault => only is null || only.Split('|').Any(fault.Name.Contains)).ToList();
        var outcomes = new List<FaultOutcome>();
        foreach (var fault in (quick ? FaultCatalogue.Quick : all).Where(fault => fault.SuitsTheHeadlessGame))
        {
            outcomes.Add(OnCopy(profile.Path, copy => HeadlessFaults.Run(fault, copy)));
            tell(outcomes[^1]);
        }

        if (!quick && !headless)
        {
            using var display = new VirtualDisplay();
            foreach (var fault in all.Where(fault => !fault.IsHeadlessOnly))
            {
                // Prepare is an argument, so it plays the fault's steps on this copy before
                // RealFaults.Run reads what the player had and does the damage.
                outcomes.Add(OnCopy(profile.Path, copy => RealFaults.Run(fault, copy, display, saved, HeadlessFaults.Prepare(fault, copy))));
                tell(outcomes[^1]);
            }

            // This scenario runs through its own method, outside the list filtered above, so its
            // name is tested here by the same rule.
            if (only is null || only.Split('|').Any(KilledUpload.Name.Contains))
            {
                outcomes.Add(OnCopy(profile.Path, copy => KilledUpload.Run(copy, display, saved)));
                tell(outcomes[^1]);
            }
        }

        return outcomes;
    }

    private static FaultOutcome OnCopy(string profile, Func<string, FaultOutcome> run)
    {
        // The copy is deleted on return, so an outcome must carry its findings in memory and not
        // read the folder later.
        using var copy = new TemporaryFolder();
        Copy(new DirectoryInfo(profile), copy.Path);
        return run(copy.Path);
    }

    private static void Copy(DirectoryInfo from, string to)
    {
        Directory.CreateDirectory(to);
        // CopyTo throws when the file exists, so the target must not already hold files of the
        // same names.
        Array.ForEach(from.GetFiles(), file => file.CopyTo(Path.Combine(to, file.Name)));
        Array.ForEach(from.GetDirectories(), folder => Copy(folder, Path.Combine(to, folder.Name)));
    }
}
