/*
 * Runs a game with the server down, calls the player's counting methods directly, and reads the
 * results back from the record, MapController's static flags and the logged events.
 */
namespace NimbleBridge.Tests.Backend;

/// <summary>How the player's record counts lessons and deals.</summary>
public sealed class PlayerTests
{
    [Fact]
    public void ALessonCountsOnceButTheLastOneIsCelebratedEveryTime()
    {
        using var game = GameDriver.AtMainMenu(new() { ServerDown = true, Player = player => player.NotCompletedLessonNumber = 56 });
        game.Player.AddCompletedLesson(56, logAnalytics: false);
        Assert.True(MapController.HasToUnlockNewLesson);
        // Clearing both flags makes the second completion set them itself: it has to celebrate
        // again without asking for another unlock.
        MapController.HasToUnlockNewLesson = MapController.LastLessonCompleted = false;

        game.Player.AddCompletedLesson(56, logAnalytics: true);

        Assert.True(game.Player is { CompletedLessons: [56], NotCompletedLessonNumber: 0 });
        Assert.True(MapController.LastLessonCompleted && !MapController.HasToUnlockNewLesson);
        Assert.Single(game.Platform.Events, "Lesson Complete (Module Number=57)");
    }

    [Fact]
    public void DealsAreCountedByKindAndKnockoutsDoNotCountTowardsPrompts()
    {
        using var game = GameDriver.AtMainMenu(new() { ServerDown = true });
        foreach (var (type, count) in Enum.GetValues<TournamentType>().Zip([4, 5, 20]))
        {
            TournamentsController.Instance.TournamentType = type;
            game.Player.AddTournamentDealsCompleted(count);
        }

        game.Player.AddJustPlayDealsCompleted(3);
        game.Restart();

        Assert.Equal(29, game.Player.GetTournamentCompletedDealsCount());
        // The total of 29 is 4 + 5 + 20, without the 3 just-play deals. The threshold stops at 9,
        // which is 4 + 5, so the 20 is left out as well.
        Assert.Equal((true, false), (game.Player.HasCompletedDeals(9), game.Player.HasCompletedDeals(10)));
    }
}
