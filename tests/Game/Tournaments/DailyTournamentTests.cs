/*
 * Follows the daily tournament through its end by the clock, its last deal and its shared
 * leaderboard. Time is moved by advancing the game's clock, so that hours pass at once, while
 * PassOutDeals gets deals out of the way and leaves the interesting one to be played by taps. The
 * leaderboard test runs two games against one server and stops it in the middle of scrolling.
 */
using static NimbleBridge.Protocol.TournamentType;

namespace NimbleBridge.Tests.Tournaments;

/// <summary>The daily tournament.</summary>
public sealed class DailyTournamentTests
{
    private static GameSetup Loser => TournamentSetup.Regular.Against(TournamentSetup.LuckyField);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItRunsOutAtFiveAndTheNextCanBeEntered(bool isAtTheTable)
    {
        using var game = GameDriver.AtMainMenu(Loser);
        game.OpenTournaments();
        game.Enter(DAILY_TOURNAMENT);
        game.ShouldShow("Remaining");
        // Kept to tell the next tournament from this one, as both are entered in the same way.
        var first = game.Hub.CurrentInfo!.Uid;
        if (isAtTheTable)
        {
            game.Tap("PLAY");
            game.PlayTricks(1);
        }

        var now = game.Clock.GetUtcNow();
        // Jumps to five seconds before 05:00 UTC on the following day. From 13:00 that is 16 hours
        // less five seconds. The message must then be absent at first and appear within the next
        // six seconds.
        game.Clock.Advance(new DateTimeOffset(now.Date.AddDays(1).AddHours(5), TimeSpan.Zero) - now - TimeSpan.FromSeconds(5));
        game.ShouldNotShow("You ran out of time");
        game.ShouldShow("You ran out of time", seconds: 6);
        game.Wait(1);
        game.Tap("OK");
        // Running out at the table leads back to the main menu, so the lobby has to be opened
        // again and the daily entered anew.
        if (isAtTheTable)
        {
            game.UntilScene(SceneNames.MainMenu);
            game.OpenTournaments();
            Assert.False(game.Shows("CONTINUE"));
            game.Enter(DAILY_TOURNAMENT);
        }

        game.Until(() => game.Hub.CurrentInfo!.Uid != first && game.CanTap("PLAY"));
    }

    [Fact]
    public void ItsLastDealCompletesTheMissionAndTheLobbyCountsDownToTheNext()
    {
        using var game = GameDriver.AtMainMenu(TournamentSetup.Regular.Against(TournamentSetup.WeakField));
        // Seven deals are passed out, which leaves the last one to be finished at the table below.
        game.PassOutDeals(DAILY_TOURNAMENT, 7);
        game.OpenTournaments();
        game.Enter(DAILY_TOURNAMENT);
        game.Tap("PLAY");
        game.FinishTournamentDeal();
        Assert.True(MissionManager.Instance.DailyTournamentMission.IsWaiting);
        game.Tap("VIEW SCORE");
        game.Calm();
        game.Tap("Collect Rewards");
        game.Tap("OK");
        game.ShouldShow("You’re now BRONZE");
        game.Press(Key.Escape);
        game.Calm();
        game.Tap("Back to Tournaments");

        game.ShouldShow("Next in 16:");
        Assert.True(AchievementManager.Instance.AchievementsList[AchievementName.BigGame].Completed);
        Assert.False(game.CanTap("enter daily"));
        // The countdown stood at 16 hours and some minutes, so 17 hours carry the clock past its
        // end.
        game.Clock.Advance(TimeSpan.FromHours(17));
        game.Until(() => game.CanTap("enter daily"));
    }

    [Fact]
    public void TwoPlayersOnOneServerSeeEachOtherOnPagesThatSurviveAFailure()
    {
        // Adding to the Player delegate keeps the regular setup and sets the name after it.
        static GameSetup Named(string name) => Loser with { Player = Loser.Player + (player => player.Name = name) };
        using var ann = GameDriver.AtMainMenu(Named("Annabel"));
        // Both games talk to Ann's server, which lets each player turn up on the other's
        // leaderboard. The different seed sets the second game apart from the first.
        using var bob = GameDriver.AtMainMenu(Named("Roberto") with { SharedServer = ann.Server, Seed = 2 });
        ann.PassOutDeals(DAILY_TOURNAMENT, 1);
        bob.PassOutDeals(DAILY_TOURNAMENT, 1);

        // One scrolls by the wheel, the other by dragging.
        foreach (var (game, other, byWheel) in new[] { (ann, "Roberto", true), (bob, "Annabel", false) })
        {
            game.OpenTournaments();
            game.Enter(DAILY_TOURNAMENT);
            game.Tap("leaderboard 1");
            game.ShouldShow("Deal Rank: 60/61");
            // With the server gone, scrolling on must end in an offer to try again; once it is
            // back, the same list goes on to the other player.
            game.Server.Stop();
            ScrollUntil(game, "TRY AGAIN", byWheel);
            game.Server.Start();
            game.Tap("TRY AGAIN");
            ScrollUntil(game, other, byWheel);
        }
    }

    /// <summary>
    /// Scrolls before it looks, so the list moves at least once even if the text is already in
    /// view. The text is also passed to Until as its description.
    /// </summary>
    private static void ScrollUntil(GameDriver game, string text, bool byWheel) => game.Until(() =>
    {
        if (byWheel)
        {
            game.Wheel(new(800, 400), new(0, -3));
        }
        else
        {
            game.Drag(new(800, 550), new(800, 250));
        }

        return game.Shows(text);
    }, text);
}
