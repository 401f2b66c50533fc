using System.Diagnostics;
using NimbleBridge.Deals;
using NimbleBridge.Protocol;
using NimbleBridge.Server;
using NimbleBridge.Table;

namespace NimbleBridge.Tool;

/// <summary>
/// Just Play deals by taps against the real robots, on the game's own server with its field as it ships: how long "How Others Did"
/// waits for the board. The breakdown is tapped away at once, which leaves the server less time than a player would.
/// </summary>
internal static class BoardWait
{
    public static Figure Measure(int deals)
    {
        using var game = GameDriver.AtMainMenu(new GameSetup { ConfigureServer = options => options with { Field = new FieldOptions() } });
        game.Tap("Just Play");
        var waits = Enumerable.Range(0, deals).Select(_ => PlayOne(game)).ToList();
        return Figure.Under($"the board after a Just Play deal, from the score popup, 95th percentile of {deals}",
            Figure.Percentile(waits, 95), 1, "s");
    }

    private static double PlayOne(GameDriver game)
    {
        game.PlayDeal();
        game.ReachBoardOpening();
        var watch = Stopwatch.StartNew();
        game.Until(() => game.All<ResultsRowItem>().Any(row => IsFromServer(row.PlayedDealResult)), "the board", 60);
        var wait = watch.Elapsed.TotalSeconds;
        game.LeaveScoring();
        game.Tap("Next Hand");
        game.Until(() => game.IsMyCall || game.IsPlaying, "the next deal", 60);
        return wait;
    }

    /// <summary>The device adds only the player's own row and the robots'.</summary>
    private static bool IsFromServer(PlayedDealResult row) =>
        !ResultsRowItem.IsMine(row) && row.User.UserUid != RobotsPlayService.RobotsUid;
}
