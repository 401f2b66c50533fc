/*
 * Plays whole lessons to their end and checks the level, missions, achievements and table tops
 * they earn. The later lessons start from LessonRuns.Before, and their prizes are then collected
 * through the achievements menu.
 */
using static NimbleBridge.Tests.Progression.CollectorMoves;

namespace NimbleBridge.Tests.Progression;

/// <summary>What lessons earn when they are played to their end.</summary>
public sealed class LessonGoalsTests
{
    [Fact]
    public void TheFirstLessonEndsOnTheMapAtLevelTwoWithTheRookieBackEquipped()
    {
        using var game = StartWithMissions("A/SevenInADeal", "B/CrossRuff", "C/TrumpTheLead");
        game.OpenLesson(1).PlayToTheEnd();
        game.UntilScene(SceneNames.LessonMap);
        Assert.Equal((2, true), (game.Player.Level, Back(CardbackId.Rookie).IsEquipped));

        // Kept before the lesson is played again, because the first mission must stand at 5 both
        // times: a repeated lesson adds nothing to it.
        var won = MissionManager.Instance.Slots.Missions[0].CurrentAmount;
        game.OpenLesson(1).PlayToTheEnd();
        Assert.Equal((5, 5), (won, MissionManager.Instance.Slots.Missions[0].CurrentAmount));
    }

    [Theory]
    [InlineData(12, AchievementName.NothingToIt)]
    [InlineData(20, AchievementName.CompleteLesson20)]
    public void ThePointersLeadFromAMilestoneLessonToItsPrize(int lesson, AchievementName id)
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(lesson));
        game.OpenLesson(lesson).PlayToTheEnd();
        Assert.Equal([$"{id}"], AchievementFlags.CompletedIds);

        // The pointer blocks other input once it appears, so the taps wait for it, for up to 30
        // seconds.
        game.Until(() => RaycastBlockingManager.Instance.IsBlocking, "a pointer", seconds: 30);
        game.Tap("Achievements");
        game.Tap("Collect");

        game.ShouldShow($"\"{Achievement(id).Name}\" Achievement Completed!");
        // Lesson 12 pays with a card back and lesson 20 with a table top, so each case looks in a
        // different place.
        Assert.True(lesson == 12 ? Back(CardbackId.NothingToIt).IsCollected : TableTopRepository.Instance.Exists(TableTopId.RedClub));
    }

    [Theory]
    [InlineData(37, TableTopId.Tempo)]
    [InlineData(57, TableTopId.DuvavOdade)]
    public void AClubsLastLessonWinsItsTableTop(int lesson, TableTopId id)
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(lesson));
        game.OpenLesson(lesson).PlayToTheEnd();

        // The restart comes between earning and collecting, so the waiting prize must have been
        // saved.
        game.Restart();
        game.Tap("Achievements");
        game.Tap("Collect");

        game.Find<RewardRevealPopup>();
        Assert.True(TableTopRepository.Instance.Exists(id));
    }
}
