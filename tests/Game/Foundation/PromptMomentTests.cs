/*
 * Walks to the screens where prompts and music belong, instead of calling criteria or popups
 * directly. Each test prepares a player just at or before a threshold, moves through the menus or
 * plays a deal, and checks both what is shown and what `Platform` recorded. Scene changes are
 * waited for before the music is checked.
 */
namespace NimbleBridge.Tests.Foundation;

/// <summary>The screens ask for the prompts and play the sounds: each is met here as a player meets it.</summary>
public sealed class PromptMomentTests
{
    [Fact]
    public void TheMapOffersRemindersAfterElevenLessons()
    {
        // Lessons 0 to 10 are eleven in all.
        using var game = GameDriver.AtMainMenu(new() { Player = player => player.CompletedLessons = [.. Enumerable.Range(0, 11)] });

        game.Tap("Learn");
        game.Tap("Yes, please");

        Assert.Equal("nimble_bridge", Assert.Single(game.Platform.Channels).Id);
    }

    [Fact]
    public void ThePrizeOfLessonTwentyIsFollowedByTheRatingPrompt()
    {
        // The profile marks the achievement as completed but not collected, so "Collect" can be
        // tapped and its reward leads on to the prompt.
        using var game = GameDriver.AtMainMenu(new()
        {
            Player = it => (it.CompletedLessons, it.FinishedTutorials) =
                ([.. Enumerable.Range(0, 20)], [.. Enum.GetValues<TutorialType>()]),
            Profile = _ => AchievementFlags.SetCompleted(AchievementName.CompleteLesson20, true),
        });
        game.Tap("Achievements");
        game.Tap("Collect");
        game.Find<RewardRevealPopup>();

        // One Escape may not be enough to get through the reward, so each round presses it once
        // and gives the prompt three seconds to appear.
        game.Until(() =>
        {
            game.Press(Key.Escape);
            return game.TryUntil(() => game.Shows("Enjoying the game?"), seconds: 3);
        });
        game.Tap("Rate it");

        game.Until(() => game.Platform.OpenedLinks.Contains(GameApp.Options.ReviewUrl));
    }

    [Fact]
    public void TheMusicPlaysInTheMenusEachTimeAndFallsSilentAtTheTable()
    {
        // The music must stop at a table and at a lesson alike, and start again on the way back to
        // the menu and to the map.
        using var game = GameDriver.AtMainMenu(new() { Player = player => (player.IsExperienced, player.HasSeenTournamentAnnouncementPopup) = (true, true) });
        Assert.True(AudioManager.Instance.IsMainMusicPlaying);

        game.Tap("Just Play");
        game.UntilScene(SceneNames.Game);
        Assert.False(AudioManager.Instance.IsMainMusicPlaying);

        game.Tap("back");
        game.UntilScene(SceneNames.MainMenu);
        Assert.True(AudioManager.Instance.IsMainMusicPlaying);

        game.OpenMap();
        game.StartLesson(1);
        Assert.False(AudioManager.Instance.IsMainMusicPlaying);
        game.Tap("back");
        game.UntilScene(SceneNames.LessonMap);
        Assert.True(AudioManager.Instance.IsMainMusicPlaying);
    }

    [Fact]
    public void TheTenthTournamentDealBringsTheOfferOfReminders()
    {
        using var game = GameDriver.AtMainMenu(TournamentSetup.Regular);
        game.OpenTournaments();
        // With nine deals already counted, the single deal played below is the tenth.
        game.Player.QuickTournamentDealsCompleted = 9;
        game.Enter(TournamentType.QUICK_TOURNAMENT);
        game.Tap("PLAY");

        game.PlayDeal();
        game.LeaveTournamentTable();
        game.Tap("VIEW SCORE");

        game.ShouldShow("Stay in the game");
        // Requires exactly one such event, however many bids the deal took.
        Assert.Single(game.Platform.Events, "1st Tournament Bid");
        Assert.Contains("Complete Quick Tournament Deal", game.Platform.Events);
        Sound[] heard =
        [
            Sounds.ButtonClick, Sounds.CardsBeingDealt, Sounds.BiddingBoxAppears, Sounds.BidPlaced, Sounds.ContractFlies,
            Sounds.CardLeavesHand, Sounds.CardsBeingCollected,
        ];
        // Checks that each sound was heard at least once; their order and number are left open.
        Assert.All(heard, sound => Assert.Contains(sound.Name, game.Platform.Sounds));
    }
}
