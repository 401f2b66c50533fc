using NimbleBridge.Protocol;
using NimbleBridge.Server;
using NimbleBridge.Table;
using NimbleBridge.Tournaments;

namespace NimbleBridge.Tool;

/// <summary>
/// The waits between a player's tap and what it leads to, on the game's own server with its field as it ships: Just Play from the
/// menu and from Next Hand to the auction, a tap that cuts the breakdown's count short, its OK to the board, and each kind of
/// tournament's PLAY to the auction and to South's bidding box, whoever deals. Each is the 95th percentile of its samples, beside a
/// target of a second, or two for a tournament deal.
/// </summary>
internal static class TableWaits
{
    private const int Rounds = 4;

    private static GameSetup Setup =>
        TournamentSetup.Regular with { ConfigureServer = options => options with { Field = FieldOptions.Embedded } };

    public static IEnumerable<Figure> Measure()
    {
        var (menu, next, skip, board) = (new List<double>(), new List<double>(), new List<double>(), new List<double>());
        using (var game = GameDriver.AtMainMenu(Setup))
        {
            game.UseQuickRobots();

            // As a newcomer has it: the breakdown counts the score up and pays the rewards.
            game.World.Enter();
            var settings = GameManager.Instance.Settings;
            (settings.SkipPointScoring, settings.SkipXPAndNimblePointRewards) = (false, false);
            Open(game);
            for (var round = 0; round < Rounds; round++)
            {
                if (PlayToBreakdown(game))
                {
                    skip.Add(PlayerWait.Of(game, () => game.Tap("skip"), () => game.CanTap("OK"), "OK"));
                    board.Add(PlayerWait.Of(game, () => game.Tap("OK"), () => game.Popups.Front is ScorePopup { IsLive: true }, "the board"));
                }

                game.LeaveScoring();
                next.Add(PlayerWait.Of(game, () => game.Tap("Next Hand"), () => PlayerWait.IsAuctionOpen(game), "the auction"));
                game.PlayDeal();
                game.LeaveScoring();
                game.Press(Key.Escape);
                game.UntilScene(SceneNames.MainMenu);
                menu.Add(Open(game));
            }
        }

        yield return Beside("Just Play from the menu to the auction", menu, 1);
        yield return Beside("Next Hand to the auction", next, 1);
        yield return Beside("a tap on the breakdown's count to its OK", skip, 1);
        yield return Beside("the breakdown's OK to the board", board, 1);
        foreach (var (type, name) in new[]
        {
            (TournamentType.QUICK_TOURNAMENT, "a quick tournament's"),
            (TournamentType.DAILY_TOURNAMENT, "the daily tournament's"),
            (TournamentType.KNOCKOUTS_TOURNAMENT, "a knockouts deal's"),
        })
        {
            var waits = Tournament(type);
            yield return Beside($"{name} PLAY to the auction", [.. waits.Select(wait => wait.Auction)], 2);
            yield return Beside($"{name} PLAY to South's bidding box", [.. waits.Select(wait => wait.Box)], 2);
        }
    }

    private static Figure Beside(string what, List<double> waits, double target) =>
        Figure.Under($"{what}, 95th percentile of {waits.Count}", Figure.Percentile(waits, 95), target, "s");

    /// <summary>From the main menu to the auction of a Just Play deal; the first time, past the popup that introduces it.</summary>
    private static double Open(GameDriver game)
    {
        // The menu may greet the player with a question first, such as whether to send reminders.
        while (game.Popups.IsActivePopup)
        {
            game.Press(Key.Escape);
            game.Wait(0.5f);
        }

        return OpenFromMenu(game);
    }

    private static double OpenFromMenu(GameDriver game) => PlayerWait.Of(
        game,
        () => game.Tap("Just Play"),
        () => PlayerWait.IsAuctionOpen(game) || SkipIntro(game)
            || (game.Popups.Front is { IsLive: true } popup && popup is not (ScorePopup or JustPlayIntroPopup) && Dismiss(game)),
        "the auction");

    // A popup that is shown once, such as the introduction of Just Play, waits for the player, not the player for it.
    private static bool Dismiss(GameDriver game)
    {
        game.Press(Key.Escape);
        return false;
    }

    /// <summary>A player who has seen the versus screen taps it away as soon as it shows.</summary>
    private static bool SkipIntro(GameDriver game)
    {
        if (game.Popups.Front is JustPlayIntroPopup { IsLive: true, IsSkipped: false })
        {
            game.Tap("skip");
        }

        return false;
    }

    /// <summary>Plays a deal out; false when it was passed out, or its breakdown was over before the player could tap it.</summary>
    private static bool PlayToBreakdown(GameDriver game)
    {
        game.PlayDeal();
        game.Until(() => game.Popups.Front is PointsCalculationPopup or ScorePopup || game.CanTap("Next Hand"), "the breakdown", 60);
        return game.Popups.Front is PointsCalculationPopup;
    }

    /// <summary>
    /// A tournament's first four deals, which the four seats deal in turn, so that South's box comes after none to three of the
    /// robots' calls: each in a game of its own, with the deals before it passed out and their scores seen, and its versus screen
    /// tapped away. The wait until the auction opens, and until South's bidding box is his to use, the robots' calls included.
    /// </summary>
    private static List<(double Auction, double Box)> Tournament(TournamentType type) =>
        [.. Enumerable.Range(0, Deck.Seats.Count).Select(played => Deal(type, played))];

    private static (double Auction, double Box) Deal(TournamentType type, int played)
    {
        using var game = GameDriver.AtMainMenu(Setup);
        if (played > 0)
        {
            game.PassOutDeals(type, played);
        }

        game.OpenTournaments();
        game.Enter(type);
        if (type == TournamentType.KNOCKOUTS_TOURNAMENT && played == 0)
        {
            // A round opens by finding an opponent; its deals are then played from their list, as in the other kinds.
            game.Tap("PLAY");
            game.Find<DealList>();
        }

        game.Calm();
        var auction = PlayerWait.Of(game, () => game.Tap("PLAY"), () => PlayerWait.IsAuctionOpen(game) || SkipIntro(game), "the auction");
        return (auction, auction + PlayerWait.Of(game, () => { }, () => game.IsMyCall, "South's bidding box"));
    }
}
