/*
 * Photographs what follows a deal, in one game at one table. TakeBreakdowns and TakeRewards hand
 * made-up scores to the points popup, so nothing has to be played for them. TakeMenu then plays
 * two deals to the end for the board, the replay and the menu's tabs, and stops the server before
 * the second board. It therefore comes last.
 */
using NimbleBridge.Bridge;
using NimbleBridge.Table;

namespace NimbleBridge.Tool;

/// <summary>What follows a deal: the score breakdown with its rewards, the boards, the results and a replay.</summary>
internal sealed class ScoresSection : IGallerySection
{
    /// <summary>
    /// The name ends the picture's name, as in "breakdown-tallest".
    /// </summary>
    private static readonly (string Name, DealScore Deal)[] Breakdowns =
    [
        ("tallest", new(Direction.NORTH, CardSuit.HEARTS, 6, 13, false, true, Vulnerability.BOTH)),
        ("opponents", new(Direction.EAST, CardSuit.NONE, 1, 13, false, false, Vulnerability.NONE)),
        ("down", new(Direction.SOUTH, CardSuit.SPADES, 7, 0, false, true, Vulnerability.BOTH)),
    ];

    public string Name => "scores";

    public void Run(Album album)
    {
        var setup = new GameSetup { Width = album.Width, Height = album.Height };
        using var game = GameDriver.AtMainMenu(setup.Against(TournamentSetup.AssortedField));
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame, Direction.SOUTH));
        // The auction then waits for the player, so the popups below come up over a table at rest.
        game.Until(() => game.IsMyCall, "the auction", 40);
        TakeBreakdowns(album, game);
        TakeRewards(album, game);
        TakeMenu(album, game);
    }

    private static void TakeMenu(Album album, GameDriver game)
    {
        game.Tap("menu");
        game.Tap("New Hand");
        game.PlayDeal();
        game.ReachBoard();

        // The top bar counts the rewards in over the board, and then goes.
        game.Wait(2);
        album.Take(game, "board");
        // Opens the robots' result and not the player's own. First throws if the robots have no
        // row on the board.
        game.Tap(game.All<ResultsRowItem>().First(row => row.PlayedDealResult.User.UserUid == Deals.RobotsPlayService.RobotsUid).Button);
        game.ShouldShow("View Replay");
        album.Take(game, "replay-auction");
        game.Tap("View Replay");
        album.Take(game, "replay-first-trick");
        game.Tap("Next");
        // The replay opens at the first trick, so two steps lead to the third.
        game.Tap("Next");
        album.Take(game, "replay-third-trick");
        game.Tap("Exit");

        game.Tap("menu");
        // The tabs come from the enum, so a new one is photographed too, as long as its name is
        // also the text to tap.
        foreach (var tab in Enum.GetNames<ResultsPopupTabs>())
        {
            game.Tap(tab);
            album.Take(game, $"menu-{tab.ToLowerInvariant()}");
        }

        game.Press(Key.Escape);
        game.Tap("Next Hand");
        game.PlayDeal();
        // Stopped after the last card but before the board, which must then come up without the
        // server.
        game.Server.Stop();
        game.ReachBoard();
        album.Take(game, "board-offline");
    }

    private static void TakeBreakdowns(Album album, GameDriver game)
    {
        foreach (var (name, deal) in Breakdowns)
        {
            game.Popups.ShowPointsCalculationPopup(isReplay: true, deal, null, null, onlyCalculation: true);
            game.ShouldShow("OK", 30);
            album.Take(game, $"breakdown-{name}");
            game.Tap("OK");
        }
    }

    private static void TakeRewards(Album album, GameDriver game)
    {
        // Set before the popup is shown, so that the bonus can count in the rewards.
        game.Player.MasteryBonus = 10;
        var defeated = new DealScore(Direction.WEST, CardSuit.CLUBS, 2, 6, true, false, Vulnerability.NONE);
        game.Popups.ShowPointsCalculationPopup(isReplay: false, defeated, null, null);
        album.Take(game, "message", settle: 1.8f);
        game.ShouldShow("OK", 30);
        game.Tap("OK");
        game.ShouldShow("NIMBLE POINTS:");
        album.Take(game, "payout", settle: 0.45f);
        // The payout is not tapped away but goes by itself. Waiting for that keeps TakeMenu from
        // tapping the table beneath a popup.
        game.Until(() => !game.Popups.IsActivePopup);
    }
}
