/*
 * Takes the knockouts from the search for an opponent to the round's result, including lost,
 * cancelled and expired rounds. A round has five deals and a knockout four rounds. PassOutDeals
 * and PassOutTournament skip ahead, and the setup's field decides whether the player wins. Several
 * tests change the server, the clock or the hub's state directly to reach a case that taps alone
 * would not bring about.
 */
using static NimbleBridge.Protocol.TournamentType;

namespace NimbleBridge.Tests.Tournaments;

/// <summary>The knockouts, round by round.</summary>
public sealed class KnockoutsTests
{
    private static GameSetup Winner => TournamentSetup.Regular.Against(TournamentSetup.WeakField);

    /// <summary>
    /// Reads the achievement at the moment of asking, so it has to be used while the game in
    /// question is running.
    /// </summary>
    private static bool IsChampion => AchievementManager.Instance.AchievementsList[AchievementName.KnockoutsChamp].Completed;

    [Fact]
    public void AWonRoundPaysAndLeadsToTheNext()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        game.OpenTournaments();
        game.Enter(KNOCKOUTS_TOURNAMENT);
        game.ShouldShow("Round: 1/4");
        game.Tap("PLAY");
        game.ShouldShow("Finding an opponent...");
        game.Find<DealList>();
        // The first PLAY searches for an opponent and leads to the list of deals; this second one
        // opens a deal.
        game.Tap("PLAY");
        game.FinishTournamentDeal();
        game.Tap("VIEW SCORE");
        game.ShouldShow("Positive Score");
        game.Calm();
        game.Press(Key.Escape);
        game.ShouldShow("Left");

        // With the deal played above, these four complete the round.
        game.PassOutDeals(KNOCKOUTS_TOURNAMENT, 4);
        // Read after the last deal and before the result is opened, so that the difference of 250
        // is the round's prize alone.
        var before = game.Player.NimblePoints;
        game.Tap("CONTINUE");
        game.Tap("Continue");
        game.ShouldShow("WINNER");
        game.Tap("Collect Rewards");

        game.ShouldShow("Round: 2/4");
        Assert.Equal((before + 250, 1), (game.Player.NimblePoints, game.Player.UserGameProgress!.HighestKnockoutRoundFinished));
    }

    [Fact]
    public void TheRoundsFirstDealTakesATapWhileTheCurtainLifts()
    {
        using var game = GameDriver.AtMainMenu(TournamentSetup.Regular);
        game.OpenTournaments();
        game.Enter(KNOCKOUTS_TOURNAMENT);
        game.Tap("PLAY");
        game.Find<DealList>();

        // Both must hold at the same moment: the curtain is still there, and PLAY can already be
        // tapped through it.
        Assert.True(game.All<BlackScreenPopup>().Any() && game.CanTap("PLAY"));
        game.Tap("PLAY");
        game.UntilScene(SceneNames.Game);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(3, true)]
    [InlineData(7, true)]
    public void OnlyAWonFinalMakesAChampionAndASecondGivesAPack(int roundsBefore, bool wins)
    {
        // The lambda captures the variable and not its value, so changing it later switches the
        // field for the final round.
        var isWeak = true;
        using var game = GameDriver.AtMainMenu(TournamentSetup.Regular.Against(
            (hand, style) => isWeak ? TournamentSetup.WeakField(hand, style) : TournamentSetup.LuckyField(hand, style)));
        // Three rounds lead to a first final. Seven are a whole knockout of four and three rounds
        // of the next, which leads to a second.
        for (var round = 0; round < roundsBefore; round++)
        {
            game.PassOutTournament(KNOCKOUTS_TOURNAMENT);
        }

        // Raised by hand before the final is played. The flag is true just in the case with seven
        // rounds behind, which is also the one that expects a pack.
        KnockoutsController.OnKnockoutRoundFinished.Raise(4, roundsBefore > 4);
        isWeak = wins;
        game.PassOutDeals(KNOCKOUTS_TOURNAMENT, 5);
        game.OpenTournaments();
        game.Enter(KNOCKOUTS_TOURNAMENT);
        game.ShouldShow("Round: 4/4");
        game.Tap("Continue");
        game.Find<KnockoutsResultsView>();
        game.Tap(wins ? "Collect Rewards" : "Continue");
        if (wins)
        {
            game.Tap("OK");
        }

        // Won or lost, the final leads back to the first round.
        game.Find<KnockoutsRoundView>();
        game.ShouldShow("Round: 1/4");
        // With three rounds behind, no earlier final can have given the title, so the lost case
        // shows that reaching the final is not enough.
        Assert.Equal((wins, wins), (IsChampion, game.Player.UserGameProgress!.HighestKnockoutRoundFinished == 4));
        Assert.Equal(roundsBefore > 4, game.Popups.GetPopup<PackOpeningPopup>() is not null);
        Assert.Equal(roundsBefore > 4 ? 1 : 0, CollectionState.StoredPacks);
    }

    [Fact]
    public void AChampionWhoQuitsDuringTheShowKeepsThePack()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        for (var round = 0; round < 3; round++)
        {
            game.PassOutTournament(KNOCKOUTS_TOURNAMENT);
        }

        KnockoutsController.OnKnockoutRoundFinished.Raise(4, true);
        game.PassOutDeals(KNOCKOUTS_TOURNAMENT, 5);
        game.OpenTournaments();
        game.Enter(KNOCKOUTS_TOURNAMENT);
        game.Tap("Continue");
        game.Tap("Collect Rewards");
        game.ShouldShow("Great Score!");
        // Restarts while the rewards are still being shown. The points and the pack must have been
        // stored by then, since the show never gets to finish.
        game.Restart();
        Assert.Equal((2500, 1), (game.Player.NimblePoints, CollectionState.StoredPacks));
    }

    [Fact]
    public void ARoundWithoutAnOpponentIsClosedForNothingAndLeavesThePlayerInTheLobby()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        game.PassOutDeals(KNOCKOUTS_TOURNAMENT, 1);
        game.OpenTournaments();
        // Puts the round back by hand into the state before an opponent is found, with its first
        // score not yet viewable. Nothing shows until Initialize reads this state.
        var (hub, round) = (game.Hub, game.Hub.Knockouts!);
        (round.Opponent, round.Deals[0].DealResult.IsScoreViewable, hub.TournamentType) = (null, false, KNOCKOUTS_TOURNAMENT);
        hub.TournamentsScreen!.KnockoutsController.Initialize();
        game.ShouldShow("Looking for an opponent...");
        game.ShouldShow("Waiting for opponent");

        // The controller is initialized again to take up the cancelled state. The player gets the
        // message, no prize and the lobby instead of the round.
        round.Info.State = TournamentState.CANCELED;
        hub.TournamentsScreen.KnockoutsController.Initialize();

        game.ShouldShow("You are free to play Round 1 again");
        game.Tap("OK");
        game.Find<LobbyView>();
        game.ShouldNotShow("Round:");
        Assert.Equal(0, game.Player.NimblePoints);
    }

    [Fact]
    public void AFailedSearchForAnOpponentEndsAndCanBeRepeated()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        game.OpenTournaments();
        game.Enter(KNOCKOUTS_TOURNAMENT);
        // Stopped after the round is entered, so that it is the search that fails and not the way
        // into the tournament.
        game.Server.Stop();
        game.Tap("PLAY");
        game.ShouldShow("No Internet Connection");
        // Waits for the curtain to go: a failed search must not leave it over the screen.
        game.Until(() => !game.All<BlackScreenPopup>().Any());

        game.Server.Start();
        game.Tap("TRY AGAIN");
        game.ShouldShow("Remaining");
    }

    [Fact]
    public void ARoundThatRunsOutIsLostAndStaysReadOnlyAmongTheRecent()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        // One deal of the five is left open when the clock passes the end of the round, so it is
        // lost even against a weak field.
        game.PassOutDeals(KNOCKOUTS_TOURNAMENT, 4);
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.OpenTournaments();
        game.Enter(KNOCKOUTS_TOURNAMENT);
        game.ShouldShow("you ran out of time!");
        game.Tap("OK");
        game.ShouldShow("AUTO LOSE");
        game.Tap("Continue");
        game.ShouldShow("You lost this round.");
        game.Tap("Continue");
        game.Find<KnockoutsRoundView>();
        Assert.Equal(0, game.Player.NimblePoints);

        game.Calm();
        // The player can go on to a new round at once, while the expired one is opened below from
        // the recent tournaments.
        game.Tap("PLAY");
        game.Find<DealList>();
        game.Tap("back");
        game.Tap("Recent");
        game.Find<RecentTournamentsView>();
        game.Tap("KNOCKOUTS");
        game.Tap("leaderboard 4");
        // The fourth deal was played before time ran out and still ranks first of the two players,
        // although the round itself was lost.
        game.ShouldShow("Deal Rank: 1/2");
        game.Tap("Continue");
        game.Tap("Round Result");
        game.ShouldShow("Did Not Finish");
    }
}
