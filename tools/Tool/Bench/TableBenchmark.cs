using NimbleBridge.Protocol;

namespace NimbleBridge.Tool;

/// <summary>
/// How long the game's own work holds the main thread in each frame of a whole deal against the real robots, drawing aside, and how
/// long the board of a Just Play deal, a tournament deal's score and the steps between deals keep the player waiting.
/// </summary>
internal sealed class TableBenchmark : IBenchmark
{
    private const int JustPlayDeals = 20;
    private const int TournamentDeals = 4;

    public string Name => "table";

    public IEnumerable<Figure> Run()
    {
        using var game = GameDriver.AtMainMenu();
        var frames = new List<double>();
        game.Host.Stepped += took => frames.Add(took.TotalMilliseconds);
        game.Bridge.GeneratePracticeHand(TableSetup.DealOf(TableSetup.SpadeGame));
        ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.Game));
        game.Host.Step();
        yield return Figure.Under("opening the table, once in a run", frames[0], 250, "ms");

        frames.Clear();
        game.PlayDeal(acceptsClaim: false);
        yield return Figure.Under("the longest frame of a whole deal, drawing aside", frames.Max(), 50, "ms");
        yield return Figure.Under("a frame of a deal at the 99th percentile, drawing aside", Figure.Percentile(frames, 99), 16, "ms");
        yield return BoardWait.Measure(JustPlayDeals);
        foreach (var wait in TableWaits.Measure())
        {
            yield return wait;
        }

        yield return ScoreWait.Measure(TournamentType.QUICK_TOURNAMENT, TournamentDeals);
        yield return ScoreWait.Measure(TournamentType.DAILY_TOURNAMENT, TournamentDeals);
    }
}
