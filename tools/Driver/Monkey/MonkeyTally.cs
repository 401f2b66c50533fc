using NimbleBridge.Foundation;
using NimbleBridge.Table;

namespace NimbleBridge.Driver;

/// <summary>Counts what a monkey has finished, which shows that it gets beyond the menus.</summary>
internal sealed class MonkeyTally(GameDriver game)
{
    private readonly List<string> _finished = [];

    public IReadOnlyList<string> Finished => _finished;

    /// <summary>To be called for each run of the game.</summary>
    public void Listen()
    {
        var owner = game.World.Persistent;
        GameController.OnDealFinished.Subscribe(owner, _ => _finished.Add($"{GameManager.Instance.Mode} deals"));
        Events.OnLessonFinished.Subscribe(owner, (_, completed) => _finished.Add(completed ? "lessons" : "failed lesson deals"));
    }
}
