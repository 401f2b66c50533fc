/*
 * Follows the ways from the menu into a deal, the tournaments or the lessons, and what happens
 * when the server is missing, stops or comes back. The server can be down from the start or be
 * stopped and started during a test, and the outcome is read from the scene, the selected hand and
 * the tournament state. Tests of introductions restart the game to prove that each is shown only
 * once. Two shared setups separate a settled expert from one who has just answered the questions.
 */
using NimbleBridge.Deals;

namespace NimbleBridge.Tests.Menus;

/// <summary>From the menu's buttons to a deal or the tournaments, with and without the server.</summary>
public sealed class PlayFlowTests
{
    /// <summary>
    /// Having seen the announcement already, this player meets no introduction on the way to a
    /// mode. Tests vary the setup through "with", which copies the record and leaves the shared one
    /// unchanged.
    /// </summary>
    private static readonly GameSetup Expert = new()
    {
        Player = player => (player.IsExperienced, player.HasSeenTournamentAnnouncementPopup) = (true, true),
    };

    /// <summary>
    /// The questions are answered but the tournament announcement is still unseen, so the menu
    /// guides this player to the Tournaments button first.
    /// </summary>
    private static readonly GameSetup NewExpert = new()
    {
        Player = player => player.SkillLevel = SkillLevelEnum.Competitive,
        Profile = _ => FTUEFlags.IsFTUEQuestionsAnswered = FTUEFlags.IsAcquaintanceFTUEPassed = FTUEFlags.IsUserExperienced = true,
    };

    [Fact]
    public void ABeginnerIsToldOnceAboutRealDealsAndGetsOneFromTheServer()
    {
        using var game = GameDriver.AtMainMenu();
        game.Tap("Just Play");
        game.Find<FirstPlayInfoPopup>();
        // The back key closes the notice but does not cancel the choice: the deal still follows.
        game.Press(Key.Escape);
        game.UntilScene(SceneNames.Game);
        Assert.False(BridgeManager.Instance.SelectedHand.LocalGeneratedHand);
        Assert.Empty(game.All<TopBar>());

        game.Restart();
        // No key is pressed this time, so the table can be reached only if the notice stays away.
        game.Tap("Just Play");
        game.UntilScene(SceneNames.Game);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutTheServerJustPlayDealsOnTheDeviceAndSaysNothing(bool downFromTheStart)
    {
        using var game = GameDriver.AtMainMenu(Expert with { ServerDown = downFromTheStart });
        game.Server.Stop();
        game.Tap("Just Play");
        game.UntilScene(SceneNames.Game);
        var deal = BridgeManager.Instance.SelectedHand;

        // Eight seconds give a late reply or a timeout the chance to swap the deal or raise a
        // message; the hand must still be the very same object.
        game.Wait(8);
        Assert.Same(deal, BridgeManager.Instance.SelectedHand);
        Assert.True(deal.LocalGeneratedHand);
        game.ShouldNotShow("No Internet Connection");
    }

    [Fact]
    public void AServerDealThatWasPlayedOnThisDeviceIsExchanged()
    {
        using var game = GameDriver.AtMainMenu(Expert);
        Hand? played = null;
        Basalt.Instance.GetHand(hand => played = hand);
        game.Until(() => played is not null);
        // A result stored under the hand's GUID marks it as played on this device, so Just Play
        // has to come back with another one.
        DealResultRepository.Instance.Add(new(), played!.GUID!, Vulnerability.NONE, isReplayedGame: false);
        game.Tap("Just Play");
        game.UntilScene(SceneNames.Game);

        Assert.False(BridgeManager.Instance.SelectedHand.LocalGeneratedHand);
        Assert.NotEqual(played.GUID, BridgeManager.Instance.SelectedHand.GUID);
    }

    [Fact]
    public void AfterAnOfflineStartTheTournamentsCheckTheVersionAndTheUserFirst()
    {
        using var game = GameDriver.AtMainMenu(Expert with { ServerDown = true });
        // The offline start leaves the version unconfirmed, so entering the tournaments has to
        // catch up on both checks.
        Assert.False(Basalt.Instance.IsPlayableVersion);
        game.Server.Start();
        game.Tap("Tournaments");
        game.Until(() => MainMenuController.IsInTournaments);

        Assert.True(Basalt.Instance is { IsPlayableVersion: true, IsOnlineUser: true });
    }

    [Theory]
    [InlineData("Tournaments", "Just Play")]
    [InlineData("Just Play", "Tournaments")]
    public void ASocialPlayerIsLedToTheModeThatTheyChoose(string chosen, string other)
    {
        using var game = GameDriver.Start();
        game.AnswerQuestions("Yes, I have", "I play socially");
        game.Until(() => game.Popups.Front is DialogPopup);
        game.Wait(2);
        game.Tap(chosen);
        game.Wait(1);

        // Only the chosen button stays open, which leads the player to it without starting the
        // mode for them.
        Assert.Equal((true, false), (game.CanTap(chosen), game.CanTap(other)));
    }

    [Fact]
    public void TheArrowStaysOnItsPageWhenTheWindowTurns()
    {
        using var game = GameDriver.Start(NewExpert);
        // The return to the first size matters too, since the arrow must find its page again after
        // the wide layout.
        foreach (var (width, height) in new[] { (540, 960), (1280, 800), (540, 960) })
        {
            game.Resize(width, height);
            game.Wait(0.5f);
            Assert.True(game.CanTap("Tournaments"));
            Assert.All(["Just Play", "Learn", "previous page", "options", "Store"], other => Assert.False(game.CanTap(other)));
        }
    }

    [Fact]
    public void ANewExpertReachesJustPlayWhenTheTournamentsCannotOpen()
    {
        // The block disposes the first game before the second starts, as the tests reach much of
        // the state through static instances.
        using (var offline = GameDriver.Start(NewExpert with { ServerDown = true }))
        {
            offline.Tap("Just Play");
            offline.UntilScene(SceneNames.Game);
        }

        using var game = GameDriver.Start(NewExpert);
        // The server stops only after the start, so the game still believes it is online until the
        // tournaments fail to open.
        game.Server.Stop();
        game.Tap("Tournaments");
        game.ShouldShow("No Internet Connection");
        game.Tap("OK");
        game.Tap("Just Play");
        game.UntilScene(SceneNames.Game);
    }

    [Fact]
    public void AnExperiencedPlayerIsLedFromTheQuestionsIntoTheTournamentsOnce()
    {
        using var game = GameDriver.Start();
        game.AnswerQuestions("Yes, I have", "I've played duplicate");
        game.Tap("Tournaments");
        game.Tap("I'm Ready");
        // Being able to tap Store shows that the guidance has let go of the screen, not merely
        // that the tournaments have opened.
        game.Until(() => MainMenuController.IsInTournaments && game.CanTap("Store"));

        game.Restart();
        game.Wait(1);
        Assert.True(game.CanTap("Just Play"));
    }

    [Fact]
    public void AFailedReturnFromATournamentDealTakesTheLoadingScreenAwayAndCanBeRetried()
    {
        using var game = GameDriver.AtMainMenu(Expert);
        game.Server.Stop();
        // Setting the flag and then loading the menu stands for coming back from a tournament
        // deal, without having to play one.
        MainMenuController.GoToTournaments = true;
        game.World.Scenes.Load(SceneNames.MainMenu);
        game.ShouldShow("No Internet Connection");
        game.Wait(0.5f);
        // A loading screen or spinner left behind would cover the message and its retry button.
        Assert.Empty(game.All<LoadingScreen>());
        Assert.Empty(game.All<Spinner>());

        game.Server.Start();
        game.Tap("TRY AGAIN");
        game.Until(() => MainMenuController.IsInTournaments);
    }

    [Fact]
    public void AnExpertIsAskedOnceBeforeTheLessons()
    {
        using var game = GameDriver.AtMainMenu(Expert);
        game.Tap("Learn");
        game.ShouldShow("Learn Mode is for absolute beginners.");
        game.Tap("No");

        game.Restart();
        game.Tap("Learn");
        game.UntilScene(SceneNames.LessonMap);
    }
}
