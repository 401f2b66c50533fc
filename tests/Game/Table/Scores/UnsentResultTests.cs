/*
 * Plays a deal while the server is stopped, restarts the game, and looks at what became of the
 * stored result. Each test compares three places: the repository on the device, the player's
 * rewards and the server's count of finished games. The server has to be stopped after the deal is
 * dealt and before it is played, or there would be no server deal or no unsent result.
 */
using NimbleBridge.Deals;

namespace NimbleBridge.Tests.Table;

/// <summary>A Just Play result that could not be sent waits on the device, and counts once when it arrives.</summary>
public sealed class UnsentResultTests
{
    private static readonly GameSetup Expert = new()
    {
        Player = player => (player.IsExperienced, player.HasSeenTournamentAnnouncementPopup) = (true, true),
    };

    [Fact]
    public void AResultKeptOverARestartIsSentOnceAndItsDealIsNotDealtOrPaidAgain()
    {
        using var game = GameDriver.AtMainMenu(Expert);
        game.UseQuickRobots();
        game.Tap("Just Play");
        game.UntilScene(SceneNames.Game);
        var played = BridgeManager.Instance.SelectedHand.GUID;
        game.Server.Stop();
        game.PlayDeal();
        game.LeaveScoring();
        // Taken before the restart, so that equal values afterwards show that sending the result
        // paid nothing more.
        var paid = (game.Player.XP, game.Player.NimblePoints);

        game.Restart(game.Server.Start);
        game.Settle();
        game.Tap("Just Play");
        game.UntilScene(SceneNames.Game);

        Assert.NotEqual(played, BridgeManager.Instance.SelectedHand.GUID);
        // The new deal must come from the server; one made on the device would differ from the
        // played one anyway and prove little.
        Assert.False(BridgeManager.Instance.SelectedHand.LocalGeneratedHand);
        Assert.Equal(paid, (game.Player.XP, game.Player.NimblePoints));
        Assert.Equal(1, game.OnServer().UserGameProgress!.FinishedJustPlayGamesCount);
        Assert.Null(UnsentResultRepository.Instance.First);
    }

    [Fact]
    public void AResultOutlivesAStartWithTheServerStillDownAndIsSentAtTheNext()
    {
        using var game = GameDriver.AtMainMenu(Expert);
        game.UseQuickRobots();
        game.Tap("Just Play");
        game.UntilScene(SceneNames.Game);
        var played = BridgeManager.Instance.SelectedHand.GUID!;
        game.Server.Stop();
        game.PlayDeal();
        game.LeaveScoring();
        var paid = (game.Player.XP, game.Player.NimblePoints);

        // The server is not started here, so this start cannot send the result, and it must still
        // be stored afterwards.
        game.Restart();
        game.Settle();
        Assert.True(UnsentResultRepository.Instance.Has(played));
        game.Restart(game.Server.Start);
        game.Settle();

        Assert.Null(UnsentResultRepository.Instance.First);
        Assert.Equal(paid, (game.Player.XP, game.Player.NimblePoints));
        Assert.Equal(1, game.OnServer().UserGameProgress!.FinishedJustPlayGamesCount);
    }

    [Fact]
    public void AResultThatTheServerCanNeverTakeIsDroppedRatherThanTriedForEver()
    {
        using var game = GameDriver.AtMainMenu(Expert);
        // The server runs throughout, so it is the unknown deal and not a lost connection that
        // keeps this result from being accepted.
        UnsentResultRepository.Instance.Add("a deal that the server never dealt", new GameResult());

        game.Restart();
        game.Settle();

        Assert.Null(UnsentResultRepository.Instance.First);
    }
}
