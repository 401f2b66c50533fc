using NimbleBridge.Backend;
using NimbleBridge.Deals;
using NimbleBridge.Desktop;
using NimbleBridge.Driver;
using NimbleBridge.Table;

namespace NimbleBridge.Tool;

/// <summary>
/// Every way of losing progress that the game must survive, and what the player must be told of each: the faults of accounts, the
/// server and the disk (<see cref="ServerFaults"/>), and each of the player's files lost and damaged alone.
/// </summary>
internal static class FaultCatalogue
{
    public const string SignIn = "SignIn.json";

    private const string Damaged = "damaged";

    private static readonly string[] QuickOnes = ["a sign-in that the server rejects", "a damaged server.db", "a Just Play result unsent at closing"];

    /// <summary>
    /// Every fault, with one lost and one damaged for each of the player's <paramref name="files"/>, and every file of progress lost,
    /// and damaged, at once.
    /// </summary>
    public static IReadOnlyList<Fault> All(IReadOnlyList<SaveFile> files) =>
        [.. Fixed, .. ServerFaults.All, .. files.SelectMany(OfFile), .. AllAtOnce(files)];

    /// <summary>A few that stand for the rest, for a test that must stay short.</summary>
    public static IReadOnlyList<Fault> Quick => [.. Fixed.Where(fault => QuickOnes.Contains(fault.Name))];

    /// <summary>
    /// The sign-in has faults of its own above; every other file is lost and damaged, and the player must hear of each by its name.
    /// The unfinished deal is read, and found damaged, when the player asks for a deal; until then it must stay where it was.
    /// </summary>
    private static IEnumerable<Fault> OfFile(SaveFile file) => file.Name == SignIn ? [] :
    [
        new($"a lost {file.Name}", (profile, _) => File.Delete(Path.Combine(profile, file.Name)), file.HoldsProgress)
        {
            Named = IsToldWhenLost(file) ? [file] : [],
        },
        file.Name == InterruptedHandManager.FileName
            ? new($"a damaged {file.Name}", (profile, _) => Write(profile, file.Name, Damaged), Check: (game, _) => SaysWhenDealing(game, file))
            {
                CheckFolder = folder => KeptUntilDealing(folder, file),
            }
            : new($"a damaged {file.Name}", (profile, _) => Write(profile, file.Name, Damaged), IsToldWhenDamaged(file))
            {
                Named = IsToldWhenDamaged(file) ? [file] : [],
            },
    ];

    /// <summary>Every file that the account keeps a copy of, lost together, and damaged together.</summary>
    private static IEnumerable<Fault> AllAtOnce(IReadOnlyList<SaveFile> files)
    {
        var ofProgress = files.Where(file => file.HoldsProgress && file.Name != SignIn).ToList();
        return
        [
            new("every file of progress lost at once", (profile, _) => ofProgress.ForEach(file => File.Delete(Path.Combine(profile, file.Name))),
                true)
            {
                Named = [.. ofProgress.Where(IsToldWhenLost)],
            },
            new("every file of progress damaged at once", (profile, _) => ofProgress.ForEach(file => Write(profile, file.Name, Damaged)), true)
            {
                Named = [.. ofProgress.Where(IsToldWhenDamaged)],
            },
        ];
    }

    private static bool IsToldWhenLost(SaveFile file) => file is { HoldsProgress: true, What: not null };

    private static bool IsToldWhenDamaged(SaveFile file) => file is { What: not null, LastsOneRun: false };

    private static IEnumerable<string> KeptUntilDealing(string folder, SaveFile file)
    {
        var profile = Path.Combine(folder, Installation.LocalProfile);
        var kept = Directory.EnumerateFiles(profile, file.Name + "*").Select(File.ReadAllText).Contains(Damaged);
        return kept ? [] : [$"the damaged {file.Name} was gone before a deal was asked for, unsaid"];
    }

    private static IEnumerable<string> SaysWhenDealing(GameDriver game, SaveFile file)
    {
        game.Tap("Just Play");
        if (!game.TryUntil(() => game.Shows(file.What!), seconds: 10))
        {
            yield return $"nothing was said of the damaged {file.Name} when a deal was asked for";
        }
    }

    private static IReadOnlyList<Fault> Fixed =>
    [
        new("a sign-in that the server rejects", (profile, _) => Write(profile, SignIn, """{"token":"one the server never gave out"}"""), true),
        new("a missing SignIn.json", (profile, _) => File.Delete(Path.Combine(profile, SignIn)), true),
        new("an empty SignIn.json", (profile, _) => Write(profile, SignIn, ""), true),
        new("a garbled SignIn.json", (profile, _) => Write(profile, SignIn, "{\"token\":"), true),
        new("a deleted server.db", (_, database) => Array.ForEach(["", "-wal", "-shm"], end => File.Delete(database + end)), true),
        new("a damaged server.db", (_, database) => File.WriteAllText(database, "not a database"), true),
        new("a Just Play result unsent at closing", Untouched, InGame: PlayDealWithoutServer, Check: NotDealtOrPaidAgain),
        new("an options.json with an empty save key", (_, database) => WriteOptions(database, ""), true) { IsRealOnly = true, Refuses = true },
        new("an options.json whose save key opens no save", (_, database) => WriteOptions(database, "another key"), true)
        {
            IsRealOnly = true,
            Refuses = true,
        },
        new("a data folder that cannot be written", (_, database) => DataFolderAccess.Block(DataFolderOf(database)))
        {
            IsRealOnly = true,
            Refuses = true,
            Repair = DataFolderAccess.Unblock,
        },
        new("a second copy of the game already running", Untouched)
        {
            IsRealOnly = true,
            Refuses = true,
            Holds = folder => new DataFolder(folder),
        },
        new("a data folder left open to other users", (_, database) => DataFolderAccess.Open(DataFolderOf(database)))
        {
            IsRealOnly = true,
            CheckFolder = DataFolderAccess.OpenToOthers,
        },
    ];

    public static void Untouched(string profile, string database)
    {
    }

    private static string DataFolderOf(string database) => Path.GetDirectoryName(database)!;

    private static void WriteOptions(string database, string key) =>
        File.WriteAllText(Path.Combine(DataFolderOf(database), "options.json"), $$"""{"saveKey":"{{key}}"}""");

    public static void Write(string profile, string name, string text) => File.WriteAllText(Path.Combine(profile, name), text);

    private static void PlayDealWithoutServer(GameDriver game, FaultMemory memory)
    {
        game.Tap("Just Play");
        game.UntilScene(SceneNames.Game);
        memory.DealId = BridgeManager.Instance.SelectedHand.GUID;
        game.Server.Stop();
        game.PlayDeal();
        game.LeaveScoring();
    }

    /// <summary>Runs after the restart, at the main menu, with the server back.</summary>
    private static IEnumerable<string> NotDealtOrPaidAgain(GameDriver game, FaultMemory memory)
    {
        if (game.Player.XP != memory.XP)
        {
            yield return $"the experience went from {memory.XP} to {game.Player.XP} without a deal";
        }

        game.Tap("Just Play");
        game.UntilScene(SceneNames.Game);
        if (BridgeManager.Instance.SelectedHand.GUID == memory.DealId)
        {
            yield return "the deal whose result was kept was dealt again";
        }
    }
}
