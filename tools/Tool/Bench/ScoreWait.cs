using NimbleBridge.Protocol;
using NimbleBridge.Server;
using NimbleBridge.Tournaments;

namespace NimbleBridge.Tool;

/// <summary>
/// A tournament's deals by taps, on the game's own server with its field as it ships: how long the player waits after a deal for
/// its score, from leaving the table to the list of deals, and from VIEW SCORE to the score. The player is the same quick one as
/// at Just Play's board, against the quick robots, so the deal is over long before a slow field would be.
/// </summary>
internal static class ScoreWait
{
    private static readonly TimeSpan Thinking = TimeSpan.FromSeconds(0.5);

    public static Figure Measure(TournamentType type, int deals)
    {
        var setup = TournamentSetup.Regular with { ConfigureServer = options => options with { Field = FieldOptions.Embedded } };
        using var game = GameDriver.AtMainMenu(setup);
        game.OpenTournaments();
        game.Enter(type);
        game.Calm();
        var waits = Enumerable.Range(0, deals).SelectMany(_ => PlayOne(game)).ToList();
        return Figure.Under($"a {TournamentKind.Of(type).Title.ToLowerInvariant()} deal's score, 95th percentile of {waits.Count} waits",
            Figure.Percentile(waits, 95), 1, "s");
    }

    private static double[] PlayOne(GameDriver game)
    {
        game.Tap("PLAY");
        game.PlayDeal(thinking: Thinking);
        var isPlayed = game.Deal.ContractValue > 0;
        if (isPlayed)
        {
            game.LeaveScoring();
        }

        var back = PlayerWait.Of(game, () =>
        {
            if (isPlayed)
            {
                game.Tap("Continue");
            }
        }, () => game.CanTap("VIEW SCORE") && game.Hub.TournamentsScreen is { IsBusy: false }, "the deals");
        var score = PlayerWait.Of(game, () => game.Tap("VIEW SCORE"), () => game.All<DealTrophyAnimationView>().Any(), "the score");
        game.Calm();
        return [back, score];
    }
}
