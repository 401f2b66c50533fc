using NimbleBridge.Backend;
using NimbleBridge.Driver;

namespace NimbleBridge.Tool;

/// <summary>One way of losing progress: what happens to the files while the game is closed, or in the game before it closes.</summary>
/// <param name="Name">What the player meets, in a few words.</param>
/// <param name="Damage">Works on the profile folder and the server's database file while nothing runs.</param>
/// <param name="ReplacesFile">A file that held progress is set aside or replaced, so the player must be told.</param>
/// <param name="InGame">What the player does, in the headless game, before it closes; the real executable starts where it left off.</param>
/// <param name="Check">What else must hold in the headless game afterwards; each text is a problem.</param>
internal sealed record Fault(
    string Name,
    Action<string, string> Damage,
    bool ReplacesFile = false,
    Action<GameDriver, FaultMemory>? InGame = null,
    Func<GameDriver, FaultMemory, IEnumerable<string>>? Check = null)
{
    /// <summary>Only the real executable meets it: the desktop's own start-up and files.</summary>
    public bool IsRealOnly { get; init; }

    /// <summary>The game must refuse to start, say why in a message box, and touch no save.</summary>
    public bool Refuses { get; init; }

    /// <summary>Held while the real executable runs, as another copy of the game would hold the data folder.</summary>
    public Func<string, IDisposable>? Holds { get; init; }

    /// <summary>Undoes, once the real executable has ended, what would keep the tool from reading the folder.</summary>
    public Action<string>? Repair { get; init; }

    /// <summary>What else must hold of the data folder once the real executable has ended; each text is a problem.</summary>
    public Func<string, IEnumerable<string>>? CheckFolder { get; init; }

    /// <summary>Only the headless game meets it: its check repairs what the real executable would meet for ever.</summary>
    public bool IsHeadlessOnly { get; init; }

    public bool SuitsTheHeadlessGame => !IsRealOnly;

    /// <summary>Answers that stand in for the server's from the restart on, given by a front between the headless game and its server.</summary>
    public Action<ServerFront>? Front { get; init; }

    /// <summary>Files that the fault loses or damages, each of which the player must hear of by what he knows it as.</summary>
    public IReadOnlyList<SaveFile> Named { get; init; } = [];

    /// <summary>What the player must hold afterwards, on the device and on the server alike, beyond what he had; each text is owed.</summary>
    public Func<Holdings, IEnumerable<string>>? Owes { get; init; }

    /// <summary>What the player lost or was not told, in either kind of game, given what he held and was told afterwards.</summary>
    public IEnumerable<string> Judge(Holdings before, Holdings after, Holdings onServer, IReadOnlyList<string> told)
    {
        var owed = Owes ?? (_ => []);
        var unnamed = Named.Where(file => !told.Any(text => text.Contains(file.What!, StringComparison.Ordinal))).ToList();
        return
        [
            .. after.Lost(before).Concat(owed(after)).Select(lost => $"lost {lost}"),
            .. onServer.Lost(before).Concat(owed(onServer)).Select(lost => $"the server lacks {lost}"),
            .. ReplacesFile && told.Count == 0 ? ["nothing was said"] : unnamed.Select(file => $"nothing was said of {file.What} ({file.Name})"),
        ];
    }
}
