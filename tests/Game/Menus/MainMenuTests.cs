/*
 * Exercises the main menu as a player meets it: carousel, bottom bar, top bar, and the pointers
 * and prompts that compete for attention on arrival. Tests prepare the player through the setup's
 * callback, tap by caption, and judge by what is shown, what can be tapped and which popups exist.
 * Several call Restart within one driver, because what must happen only once is kept from one
 * visit to the next.
 */
namespace NimbleBridge.Tests.Menus;

/// <summary>The main menu: its carousel, its bottom bar and what greets the player.</summary>
public sealed class MainMenuTests
{
    /// <summary>
    /// An unfinished number of 0 stands for none, so 7 completed lessons lead to 8, while an
    /// unfinished 3 takes precedence over that. With 57 completed the caption stays at 57 instead
    /// of going on to 58.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(7, 0, 8)]
    [InlineData(7, 3, 3)]
    [InlineData(57, 0, 57)]
    public void TheLearnButtonNamesTheNextLesson(int completed, int unfinished, int shown)
    {
        var player = new Player("") { CompletedLessons = [.. Enumerable.Range(0, completed)], NotCompletedLessonNumber = unfinished };

        Assert.Equal($"Continue: Lesson <font=\"Ruda-Black SDF\">{shown}</font>", LearnFlow.Caption(player));
    }

    [Fact]
    public void TheCarouselStepsOnePageAtATimeAndStaysInRange()
    {
        using var game = GameDriver.AtMainMenu(new() { Width = 540, Height = 960 });
        var slider = game.Find<MainMenuSlider>();
        Assert.Equal(MainMenuButtonIndex.Learn, slider.Page);

        // From Learn the expected path is Tournaments, still Tournaments at the end of the range,
        // back to Learn by the rightward drag, then Tournaments twice more. A drag of 20 is
        // already enough to step.
        game.Tap("next page");
        // Each of these drags begins while the last step is still sliding.
        game.Drag(new(300, 500), new(280, 500), frames: 2);
        game.Drag(new(200, 500), new(500, 500), frames: 2);
        game.Drag(new(300, 500), new(280, 500), frames: 2);
        game.Drag(new(300, 500), new(280, 500), frames: 2);
        game.Wait(1);

        Assert.Equal(MainMenuButtonIndex.Tournaments, slider.Page);
        Assert.True(game.CanTap("Tournaments"));
        Assert.False(game.CanTap("Learn") || game.CanTap("next page"));

        // In the wide window the pages stand side by side, so all three can be tapped at once.
        game.Resize(1280, 800);
        Assert.All(["Just Play", "Learn", "Tournaments"], page => Assert.True(game.CanTap(page)));
    }

    [Fact]
    public void TheBottomBarSwitchesBetweenItsPanelsButNotFromUnderAnotherPopup()
    {
        using var game = GameDriver.AtMainMenu();
        game.Tap("Collection");
        game.Tap("Store");
        // The second tap on Store meets its own open panel and must neither close it nor stack
        // another; the single popup also proves that Collection has gone.
        game.Tap("Store");
        game.Wait(1);
        Assert.IsType<StorePopup>(Assert.Single(game.All<BasePopup>()));

        game.Popups.ShowMessagePopup("Over the store", "OK");
        game.Wait(1);
        Assert.False(game.CanTap("Collection"));

        game.Tap("OK");
        game.Tap("Collection");
        game.Tap("close");
        game.Tap("Collection");
        game.Wait(1);
        Assert.IsType<CollectionPopup>(Assert.Single(game.All<BasePopup>()));
    }

    [Fact]
    public void ALessonsPrizeIsPointedOutBeforeAnyPromptAndTheDailyLinkOpensTheMissions()
    {
        // Twenty completed deals make a prompt due as well, as
        // OnlyOnePromptGreetsThePlayerAtEachVisit shows, so the prompt and the pointer to the
        // prize compete here. The pointer wins: no popup is active, yet Just Play is blocked.
        using var game = GameDriver.AtMainMenu(new()
        {
            ServerDown = true,
            Player = player => (player.FinishedTutorials, player.JustPlayDealsCompleted) = ([TutorialType.Lesson20], 20),
        });
        game.Wait(1);
        Assert.False(game.Popups.IsActivePopup || game.CanTap("Just Play"));
        game.Tap("Achievements");
        Assert.Contains(TutorialType.Lesson20Achievements, game.Player.FinishedTutorials);
        Assert.IsType<AchievementsPopup>(game.Popups.Front);

        game.Restart(appLink: "nimblebridge://dailyreward");
        game.Wait(1);
        Assert.IsType<MissionsPopup>(Assert.Single(game.All<BasePopup>()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALinkedAccountIsDeletedByItsButtonButNotByTheBackKey(bool confirms)
    {
        using var game = GameDriver.AtMainMenu();
        var user = game.Player.User!;
        user.IsFaceBookUser = true;
        game.Tap("options");
        game.Tap("Delete Account");
        game.Wait(1);
        game.ShouldShow("This cannot be undone.");
        if (confirms)
        {
            game.Tap("Delete Account");
        }
        else
        {
            game.Press(Key.Escape);
        }

        // After the back key no quit is expected, so this wait decides nothing by itself. The
        // verdict comes after the restart, where a new Uid means that the account was deleted.
        game.TryUntil(() => game.HasQuit, seconds: 2);
        game.Restart();
        Assert.Equal(confirms, user.Uid != game.Player.User!.Uid);
    }

    [Fact]
    public void OnlyOnePromptGreetsThePlayerAtEachVisit()
    {
        using var game = GameDriver.AtMainMenu(new() { ServerDown = true, Player = player => player.JustPlayDealsCompleted = 20 });
        game.Tap("Not now");
        game.Wait(1);
        Assert.False(game.Popups.IsActivePopup);

        // The prompt turned down above gives way to a different one, which had to wait for the
        // next visit.
        game.Restart();
        game.ShouldShow("Stay in the game");
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void ThePortraitIsPointedOutOnceFromLevelFive(int level, bool isPointedOut)
    {
        using var game = GameDriver.AtMainMenu(new() { Player = player => player.Level = level });
        game.Wait(1);
        Assert.Equal(isPointedOut, game.Shows("You can change your"));
        Assert.Equal(isPointedOut, !game.CanTap("Just Play"));

        game.Tap("profile");
        game.Restart();
        game.Wait(1);
        game.ShouldNotShow("You can change your");
    }

    [Fact]
    public void TheTopBarShowsTheRecordAndAFullBarAtTheTopLevel()
    {
        var top = LevelRegistry.Instance.GetMaxLevel();
        // The unclosed tag in the name must appear literally instead of turning the text bold, and
        // XP equal to the level's own need must fill the bar.
        using var game = GameDriver.AtMainMenu(new()
        {
            Player = player => (player.Name, player.Level, player.XP, player.NimblePoints) =
                ("<b>Al", top.Number, top.TricksNeeded, 123_456),
        });

        game.ShouldShow("<b>Al");
        game.ShouldShow("123,456");
        Assert.Equal(1, game.Find<LevelMeter>().Progress.Value);
    }

    [Fact]
    public void ExperienceOverSeveralLevelsRollsTheBarOverOnce()
    {
        using var game = GameDriver.AtMainMenu();
        var (fourth, fifth) = (LevelRegistry.Instance.GetTricksNeeded(4), LevelRegistry.Instance.GetTricksNeeded(5));
        var bar = game.Find<LevelMeter>().Progress;
        // The midpoint between two thresholds is half of the way from one to the other, or
        // slightly less when integer division drops a remainder. Measured from zero, XP / fifth
        // would exceed a half, so the range below also proves where the bar starts.
        game.Player.XP = (fourth + fifth) / 2;
        HUDController.Instance.Run(HUDController.Instance.AnimateLevelProgress(game.Player.XP));

        // The bar has to come near its end first; otherwise the later value could be reached
        // without any rollover.
        game.Until(() => bar.Value > 0.9f);
        game.ShouldShow($"{game.Player.XP}/{fifth} XP", seconds: 0.5f);
        Assert.InRange(bar.Value, 0.45f, 0.5f);
    }
}
