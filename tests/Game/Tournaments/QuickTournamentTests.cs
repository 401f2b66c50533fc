/*
 * Plays quick tournaments through the game's own screens against a test server and checks what the
 * player sees, what is stored and what is paid. Each test starts a GameDriver at the main menu
 * with a chosen field of opponents, brings the tournament to some state, then often stops the
 * server or restarts the game at an awkward moment. The usual path runs from the lobby to the deal
 * list, the table, VIEW SCORE and, after four deals, Collect Rewards. A score must be viewed
 * before the next deal opens, so the order of taps matters throughout.
 */
using System.Globalization;
using static NimbleBridge.Protocol.TournamentType;

namespace NimbleBridge.Tests.Tournaments;

/// <summary>The quick tournament, and the paying of its rewards.</summary>
public sealed class QuickTournamentTests
{
    private static GameSetup Winner => TournamentSetup.Regular.Against(TournamentSetup.WeakField);

    [Theory]
    [InlineData(8, "100%", 700, 3)]
    [InlineData(5, "62.5%", 450, 2)]
    public void AWholeTournamentUnlocksDealByDealAndPaysOnce(int stylesBeaten, string overall, int points, int stars)
    {
        // Styles numbered below stylesBeaten meet the weak field and the others the lucky one. The
        // overall is the share beaten out of eight: 8 of 8 gives 100%, 5 of 8 gives 62.5%.
        using var game = GameDriver.AtMainMenu(TournamentSetup.Regular.Against((hand, style) =>
            style < stylesBeaten ? TournamentSetup.WeakField(hand, style) : TournamentSetup.LuckyField(hand, style)));
        game.OpenTournaments();
        game.Enter(QUICK_TOURNAMENT);
        game.ShouldShow("Tournament Rank: –");
        for (var deal = 1; deal <= 4; deal++)
        {
            game.Tap("PLAY");
            game.FinishTournamentDeal();
            game.ShouldShow("VIEW SCORE");
            game.ShouldShow("Tournament Rank: –");
            // Until the waiting score is viewed, neither the next deal nor the rewards may be
            // reachable.
            Assert.False(game.CanTap("PLAY") || game.CanTap("Collect Rewards"));
            if (deal == 2)
            {
                // An earlier deal's leaderboard wears the same header, so it must not give the waiting score away either.
                game.Tap("leaderboard 1");
                game.ShouldShow("Deal Rank:");
                game.ShouldShow("Tournament Rank: –");
                game.Tap("Continue");
                game.Calm();
            }

            game.Tap("VIEW SCORE");
            game.ShouldShow("OVER 54%");
            // Each viewed deal wins one star, so the count equals the deal's number and stands at
            // 4 before the rewards.
            Assert.Equal(deal, game.Player.RatingData!.StarsCount);
            game.Calm();
            game.ShouldNotShow("Tournament Rank: –");
        }

        // Read before collecting, so that the later checks measure just what the reward added.
        var before = game.Player.NimblePoints;
        game.ShouldShow($"REWARDS FOR {overall}:");
        game.ShouldShow($"+{points}");
        game.Tap("Collect Rewards");
        game.ShouldShow("Great Score!");
        game.Tap("OK");
        game.ShouldShow("Winners");
        game.Calm();
        // The reward's stars come on top of the four from the deals: 4 + 3 = 7 for 100%, 4 + 2 = 6
        // for 62.5%. The percentage is parsed with the invariant culture, because a machine that
        // writes decimals with a comma would misread "62.5".
        Assert.Equal((before + points, 4 + stars, float.Parse(overall.TrimEnd('%'), CultureInfo.InvariantCulture)),
            (game.Player.NimblePoints, game.Player.RatingData!.StarsCount, game.Player.UserGameProgress!.HighestQuickTournamentScore));

        game.Tap("Next Tournament");
        game.ShouldShow("Skip Tournament");
        Assert.False(game.Shows("Collect Rewards"));
        // After a restart the points must still be the same, which shows that opening the
        // tournaments again pays nothing more.
        game.Restart();
        game.OpenTournaments();
        Assert.Equal(before + points, game.Player.NimblePoints);
    }

    /// <summary>
    /// The reward counts from the tap on Collect Rewards, not from the end of the show: the game
    /// restarts while "Great Score!" is still open and its OK untapped. A total of exactly 700, the
    /// reward for 100%, rules out both a lost and a doubled payment.
    /// </summary>
    [Fact]
    public void QuittingDuringTheRewardsShowKeepsThePoints()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        game.PassOutDeals(QUICK_TOURNAMENT, 4);
        game.OpenTournaments();
        game.Tap("VIEW SCORES");
        game.Tap("Collect Rewards");
        game.ShouldShow("Great Score!");

        game.Restart();
        game.OpenTournaments();
        game.ShouldNotShow("VIEW SCORES");
        Assert.Equal(700, game.Player.NimblePoints);
    }

    /// <summary>
    /// Covers both ways in which an answer can go missing: the server never heard the request, or
    /// it paid and the game never learned of it. Both must end with one payment.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardWhoseAnswerIsLostIsPaidOnceAtTheNextVisit(bool reachesTheServer)
    {
        using var game = GameDriver.AtMainMenu(Winner);
        game.PassOutDeals(QUICK_TOURNAMENT, 4);
        game.OpenTournaments();
        game.Tap("VIEW SCORES");
        game.Find<QTInstanceView>();
        game.Server.Stop();
        // Called directly with callbacks that do nothing, and with the server down, so the game
        // knows that it asked for the reward but gets no answer.
        game.Hub.Rewards.Collect(game.Hub.Current!, _ => { }, () => { });
        game.Wait(1);
        game.Server.Start();
        // Passing out the finished tournament on the server's side settles its reward there
        // without the game's knowledge, as if the request had arrived and only the reply was lost.
        if (reachesTheServer)
        {
            game.PassOutTournament(QUICK_TOURNAMENT);
        }

        game.Restart();
        // The stars show what the server did: 4 from the deals alone, or 7 once it has paid the
        // reward's 3. The points are still 0 in both cases, since the game has not yet been
        // credited.
        Assert.Equal((0, reachesTheServer ? 7 : 4), (game.Player.NimblePoints, game.Player.RatingData!.StarsCount));
        game.OpenTournaments();
        game.ShouldShow("Your tournament reward has arrived");
        game.Restart();
        game.OpenTournaments();
        // A second visit must find nothing left to collect, and the totals below must not have
        // grown again.
        game.ShouldNotShow("VIEW SCORES");
        Assert.Equal((700, 7), (game.Player.NimblePoints, game.Player.RatingData!.StarsCount));
    }

    [Fact]
    public void ADealPassedOutAtTheTableIsScoredLikeAnyOther()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        game.OpenTournaments();
        game.Enter(QUICK_TOURNAMENT);
        game.Find<DealList>();
        // Every hand holds ten high-card points and no suit longer than four cards, so nobody has
        // a reason to open and the player's single pass ends the auction.
        var flat = TableSetup.DealOf("N:A432.K32.Q32.J32 K65.Q654.J54.A54 Q87.J87.A876.K76 JT9.AT9.KT9.QT98", Direction.NORTH);
        // The cards must be swapped after the deal list has loaded the tournament and before PLAY
        // takes the deal to the table. Each seat gets the hand of its own direction.
        Array.ForEach(game.Hub.Current.Deals[0].Game.Combinations, seat => seat.Cards = [.. flat.GetDealtCards(seat.Direction)]);
        game.Tap("PLAY");
        game.UntilScene(SceneNames.Game);
        game.Call("P");
        game.Tap("VIEW SCORE");
        game.ShouldShow("OVER 54%");
        Assert.Equal(1, game.Player.QuickTournamentDealsCompleted);
    }

    /// <summary>
    /// Walks the side paths from a leaderboard and back. The lucky field beats the player, which
    /// gives the last place, 25/25, and since the player has no stars yet, none can be lost.
    /// </summary>
    [Fact]
    public void ALeaderboardRowOpensAProfileAndAReplayAndComesBack()
    {
        using var game = GameDriver.AtMainMenu(TournamentSetup.Regular.Against(TournamentSetup.LuckyField));
        // Leaves the score unviewed, so that VIEW SCORE is there to be tapped.
        game.PassOutDeals(QUICK_TOURNAMENT, 1, viewsScores: false);
        game.OpenTournaments();
        game.Enter(QUICK_TOURNAMENT);
        game.Tap("VIEW SCORE");
        game.ShouldShow("No Stars to lose");
        game.Calm();
        game.Tap("leaderboard 1");
        game.ShouldShow("Deal Rank: 25/25");

        game.Tap(game.All<QTLeaderboardItem>().First());
        game.Tap("View Profile");
        game.Find<ProfileCard>();
        game.Tap("close");
        game.Tap(game.All<QTLeaderboardItem>().First());
        game.Tap("View Replay");
        game.UntilScene(SceneNames.Game);
        game.Wait(3);
        // The table must hold the opponent's deal as a replay, recognised by its contract at the
        // seven level.
        Assert.Equal((GameMode.VIEW_GAME_REPLAY, 7), (GameManager.Instance.Mode, game.Deal.ContractValue));

        game.Press(Key.Escape);
        game.Tap("Summary");
        game.Until(() => game.All<QTSummaryItem>().Any(row => row.IsMarked));
        game.Tap("Next Deal (2/4)");
        game.UntilScene(SceneNames.Game);
        // Going on from a replay must leave replay mode and open the second deal of the player's
        // own tournament, hence the check of both the mode and the deal's id.
        Assert.Equal((GameMode.TOURNAMENT, game.Hub.QuickTournament.Deals[1].Game.Uid), (GameManager.Instance.Mode, game.Deal.GUID));
    }

    /// <summary>
    /// A result that cannot be sent is kept with the player and sent later, either in the same
    /// session or after a restart has reloaded it from the device.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADealFinishedWhileTheServerIsDownIsRecordedOnce(bool restartsTheGame)
    {
        using var game = GameDriver.AtMainMenu(Winner);
        game.OpenTournaments();
        game.Enter(QUICK_TOURNAMENT);
        game.Tap("PLAY");
        game.PlayTricks(1);
        game.Server.Stop();
        game.PlayDeal();
        game.LeaveTournamentTable();
        game.ShouldShow("No Internet Connection");
        game.Tap("OK");
        Assert.True(game.Player.HasNotSavedQuickTournamentResult);

        game.Server.Start();
        if (restartsTheGame)
        {
            game.Restart();
        }

        game.OpenTournaments();
        // The month's count stands at exactly 1, so the late result was neither dropped nor
        // recorded twice.
        game.ShouldShow("1/100");
        game.Enter(QUICK_TOURNAMENT);
        game.Tap("VIEW SCORE");
        game.ShouldShow("OVER 54%");
        Assert.False(game.Player.HasNotSavedQuickTournamentResult);
        // A leftover interrupted hand would offer a finished deal for continuing.
        Assert.Empty(game.Player.TournamentInterruptedHands);
    }

    /// <summary>
    /// The deal counts as played once its last card is down. Restarting while the points are still
    /// being added up must not bring it back as a deal to continue.
    /// </summary>
    [Fact]
    public void QuittingDuringTheBreakdownLeavesTheDealPlayed()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        game.OpenTournaments();
        game.Enter(QUICK_TOURNAMENT);
        game.Tap("PLAY");
        game.PlayDeal();
        game.Find<PointsCalculationPopup>();
        game.Restart();
        game.OpenTournaments();
        game.ShouldNotShow("CONTINUE");
        game.Enter(QUICK_TOURNAMENT);
        game.ShouldShow("VIEW SCORE");
    }

    [Fact]
    public void WithheldScoresAreProvisionalAndLeadToComingBackLater()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        game.PassOutDeals(QUICK_TOURNAMENT, 4, viewsScores: false);
        game.OpenTournaments();
        // Changes the hub's own copy of the deals. The screen was built before that, so its
        // controller has to be initialised again to show the withheld state.
        game.Hub.QuickTournament!.Games!.ForEach(deal => deal.DealResult.IsScoreViewable = false);
        game.Hub.TournamentsScreen!.QuickTournamentsController.Initialize();
        game.ShouldShow("Scores in red are provisional");
        Assert.False(game.CanTap("VIEW SCORE") || game.CanTap("Collect Rewards"));
        game.Tap("Continue");
        game.Tap("New Tournament");
        game.ShouldShow("VIEW SCORE");
    }

    /// <summary>
    /// A result that the server will not accept must not be retried forever, or the player could
    /// never enter the tournament again.
    /// </summary>
    [Fact]
    public void AResultThatTheServerKeepsRefusingDoesNotLockTheTournaments()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        game.OpenTournaments();
        game.Enter(QUICK_TOURNAMENT);
        game.Tap("PLAY");
        game.PlayTricks(1);
        // Ends the deal after one trick with a result that holds only a contract value, which does
        // not match what was played, so the server refuses it.
        GameController.OnDealFinished.Raise(new GameResult { ContractValue = 3 });
        TableNavigation.GoBackToTournaments();

        game.ShouldShow("Your result could not be sent.");
        game.Tap("OK");
        game.OpenTournaments();
        game.Enter(QUICK_TOURNAMENT);
        game.ShouldShow("Deal 4");
    }

    /// <summary>
    /// A deal left at the table resumes from the device's copy or, when that is gone, from the
    /// server's.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADealLeftHalfwayIsContinuedFromTheDeviceOrTheServer(bool losesLocalCopy)
    {
        using var game = GameDriver.AtMainMenu(Winner);
        game.OpenTournaments();
        game.Enter(QUICK_TOURNAMENT);
        game.Tap("PLAY");
        game.PlayTricks(3);
        // The auction is compared after the return, to show that the same deal came back and was
        // not bid afresh.
        var auction = BridgeHelpers.GetBiddingSequence(game.Deal.Bids);
        game.Tap("back");
        game.Find<DealList>();
        game.ShouldShow("CONTINUE");
        if (losesLocalCopy)
        {
            // The emptied list must be saved too, otherwise the restart would load the hand from
            // the device again.
            game.Player.ClearTournamentInterruptedHands();
            PlayerRepository.Instance.Save();
        }

        game.Restart();
        game.OpenTournaments();
        // The first CONTINUE is the lobby's and opens the deal list; the second, below, returns to
        // the table.
        game.Tap("CONTINUE");
        game.Find<DealList>();
        game.Tap("CONTINUE");
        game.UntilScene(SceneNames.Game);
        game.PlayUntil(() => game.IsPlaying);
        // Three tricks were played before leaving. One may be missing after the return, but no
        // more.
        Assert.InRange(game.TricksPlayed, 2, 3);
        Assert.Equal(auction, BridgeHelpers.GetBiddingSequence(game.Deal.Bids));

        game.FinishTournamentDeal();
        game.ShouldShow("VIEW SCORE");
    }

    [Fact]
    public void SkippingDealsANewTournamentAndSaysSoWhenItCannot()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        var first = game.PassOutDeals(QUICK_TOURNAMENT, 1).Uid;
        game.OpenTournaments();
        game.Enter(QUICK_TOURNAMENT);
        game.Find<DealList>();
        game.Server.Stop();
        game.Tap("Skip Tournament");
        game.Tap("Yes");
        game.ShouldShow("Failed to skip tournament");
        game.Tap("OK");

        game.Server.Start();
        game.Tap("Skip Tournament");
        game.Tap("Yes");
        // The new id shows that the tournament was replaced, and the 0% that the page has been
        // drawn again for it.
        game.Until(() => game.Hub.CurrentInfo!.Uid != first && game.Shows("REWARDS FOR 0%"));
    }

    [Fact]
    public void ANewcomerIsLedThroughTheAnnouncementsAndTheLeaderboardHintOnce()
    {
        using var game = GameDriver.AtMainMenu(Winner with { Player = player => player.IsExperienced = true });
        game.PassOutDeals(QUICK_TOURNAMENT, 1, viewsScores: false);
        game.Tap("View Now");
        game.OpenTournaments();
        game.Tap("I'm Ready");
        game.Enter(QUICK_TOURNAMENT);
        game.ShouldShow("Play four deals whenever you like.");
        game.Tap("OK");

        // The next deal says what it waits for, and a tap on it gets that done.
        game.ShouldShow("View deal 1's score first");
        Assert.False(game.CanTap("PLAY"));
        game.Tap("Deal 2");
        game.Calm();

        // The hint leaves the next deal and the way back within reach.
        game.ShouldShow("Tap the arrow");
        Assert.True(game.CanTap("PLAY") && game.CanTap("back") && !RaycastBlockingManager.Instance.IsBlocking);
        game.ShouldNotShow("View deal 1's score first");
        game.Tap("leaderboard 1");
        game.Tap("Back");
        game.ShouldNotShow("Tap the arrow");

        // That the hint was seen must outlast the session, so it may not appear again after a
        // restart.
        game.Restart();
        game.OpenTournaments();
        game.Enter(QUICK_TOURNAMENT);
        game.ShouldNotShow("Tap the arrow");
        Assert.True(game.CanTap("PLAY"));
    }
}
