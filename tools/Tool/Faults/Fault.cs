using NimbleBridge.Driver;

namespace NimbleBridge.Tool;

/// <summary>One way of losing progress: what happens to the files while the game is closed, or in the game before it closes.</summary>
/// <param name="Name">What the player meets, in a few words.</param>
/// <param name="Damage">Works on the profile folder and the server's database file while nothing runs.</param>
/// <param name="ReplacesFile">A file that held progress is set aside or replaced, so the player must be told.</param>
/// <param name="InGame">What the player does, in the headless game, before it closes.</param>
/// <param name="Check">What else must hold in the headless game afterwards; each text is a problem.</param>
internal sealed record Fault(
    string Name,
    Action<string, string> Damage,
    bool ReplacesFile = false,
    Action<GameDriver, FaultMemory>? InGame = null,
    Func<GameDriver, FaultMemory, IEnumerable<string>>? Check = null)
{
    /// <summary>The real executable meets only what happens to the files.</summary>
    public bool SuitsTheRealProcess => InGame is null && Check is null;
}
