using System.Diagnostics;
using NimbleBridge.Deals;
using NimbleBridge.Protocol;
using NimbleBridge.Server;
using NimbleBridge.Table;

namespace NimbleBridge.Tool;

/// <summary>
/// Just Play deals by taps against the real robots, on the game's own server with its field as it ships: how long "How Others Did"
/// waits for the board. The player is a quick one, who takes half a second over each move and taps the breakdown away at once.
/// </summary>
/// <remarks>
/// With no pause at all the table's robots would keep the solver busy from one deal to the next, and the field, which stands behind
/// them, would never catch up.
/// </remarks>
internal static class BoardWait
{
    private static readonly TimeSpan Thinking = TimeSpan.FromSeconds(0.5);

    public static Figure Measure(int deals)
    {
        var setup = TournamentSetup.Regular with { ConfigureServer = options => options with { Field = FieldOptions.Embedded } };
        using var game = GameDriver.AtMainMenu(setup);
        game.Tap("Just Play");
        if (game.TryUntil(() => game.CanTap("OK"), seconds: 2))
        {
            game.Tap("OK");
        }

        var waits = Enumerable.Range(0, deals).Select(_ => PlayOne(game)).ToList();
        return Figure.Under($"the board after a Just Play deal, from the score popup, 95th percentile of {deals}",
            Figure.Percentile(waits, 95), 1, "s");
    }

    private static double PlayOne(GameDriver game)
    {
        game.PlayDeal(thinking: Thinking);
        game.ReachBoardOpening();
        var watch = Stopwatch.StartNew();
        game.Until(() => game.All<ResultsRowItem>().Any(row => IsFromServer(row.PlayedDealResult)), "the board", 60);
        var wait = watch.Elapsed.TotalSeconds;
        game.LeaveScoring();
        game.Tap("Next Hand");
        game.Until(() => game.IsMyCall || game.IsPlaying, "the next deal", 60);
        return wait;
    }

    /// <summary>
    /// The device adds only the player's own row, for one player, and the robots'. The field's results come as rows of their own, or
    /// join the player's row where every table played and scored as the player did.
    /// </summary>
    private static bool IsFromServer(PlayedDealResult row) =>
        ResultsRowItem.IsMine(row) ? row.PlayerCount > 1 : row.User.UserUid != RobotsPlayService.RobotsUid;
}
