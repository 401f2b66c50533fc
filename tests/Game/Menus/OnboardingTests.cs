/*
 * Walks through the first start, from the questions about experience to the story, the first
 * lessons or the main menu. GameDriver.Start begins before the questions, whereas AtMainMenu skips
 * past them. The answers settle skill level, bidding system and whether the story plays, and
 * restarts check that these choices and later progress are kept. Timing matters in several tests,
 * which look at the screen while text is being revealed or loading gives way.
 */
using NimbleBridge.Deals;

namespace NimbleBridge.Tests.Menus;

/// <summary>The first start, for a beginner and for an experienced player.</summary>
public sealed class OnboardingTests
{
    /// <summary>
    /// Attribute arguments must be compile-time constants, so these captions are const to serve
    /// both the InlineData rows and the calls in the tests.
    /// </summary>
    private const string New = "No, I'm new to it";
    private const string Played = "Yes, I have";

    [Fact]
    public void ABeginnerGoesThroughTheStoryAndLessonOneToTheMapAndLessonTwo()
    {
        using var game = GameDriver.Start();
        // The first answer is taken back, so the beginner's path must follow from the second one
        // alone, although both appear in the events.
        game.AnswerQuestions(Played, "Back", New);
        game.WatchStory();

        // SelectedLesson counts from zero, so 0 is lesson one, while StartLesson and SelectLesson
        // below take the numbers that the player sees.
        Assert.Equal((SceneNames.Game, GameMode.LESSON, 0), (game.Scene, GameManager.Instance.Mode, GameManager.Instance.SelectedLesson));
        Assert.Equal(BiddingSystem.SimpleSayc, game.Service<IBiddingSystemService>().GetBiddingSystem());
        Assert.Null(FTUEManager.InstanceOrNull);
        Assert.Equal(
            ["FTUE - Ever Played (Answer=Yes)", "FTUE - Ever Played (Answer=No)", "FTUE - Tap to enter", "FTUE - Teach me how"],
            game.Platform.Events.Where(line => line.StartsWith("FTUE", StringComparison.Ordinal)));

        new LessonPlayer(game).PlayToTheEnd();
        game.UntilScene(SceneNames.LessonMap);
        game.ShouldShow("Look! I found my old training modules!");
        game.Wait(1);
        game.Tap("Speech");
        game.Wait(6);
        game.StartLesson(2);
        new LessonPlayer(game).PlayToTheEnd();
        game.ShouldShow("Two modules down");
        game.Wait(5);
        // Index 2 is the third lesson. It stays closed until the speech has been tapped, after
        // which it can be selected.
        Assert.False(game.Find<MapTrail>().Nodes[2].IsOpen);
        game.Tap("Speech");
        game.SelectLesson(3);

        game.Restart();
        Assert.Equal(SceneNames.MainMenu, game.Scene);
    }

    [Fact]
    public void TheStorysNarrationWaitsUntilTheLoadingBarHasFadedFromInFrontOfIt()
    {
        using var game = GameDriver.Start();
        game.AnswerQuestions(New);
        var (narration, overlapped) = ("Robot City, on a very wet Tuesday night...", false);
        // The condition runs repeatedly while the game advances, so it doubles as a probe: a
        // single moment with both texts on screen sets the flag for good.
        game.Until(() =>
        {
            overlapped |= game.Shows(narration) && game.Shows("100%");
            return game.Shows(narration);
        });

        Assert.False(overlapped);
        game.Wait(2);
        game.ShouldShow(narration);
    }

    /// <summary>The questions stand in front of the loading, so once they are answered no bar comes back to make the player wait.</summary>
    [Theory]
    [InlineData(New)]
    [InlineData(Played, "I play socially")]
    public void AfterTheQuestionsNoLoadingBarShows(params string[] answers)
    {
        using var game = GameDriver.Start();
        game.AnswerQuestions(answers);
        var (start, bars) = (game.World.Time.Now, 0);
        // Each check that finds the bar near or at its end adds one, so even a brief appearance
        // makes the total differ from 0.
        game.Until(() =>
        {
            bars += game.Shows("90%") || game.Shows("100%") ? 1 : 0;
            return game.All<FTUEStory>().Any() || game.Scene == SceneNames.MainMenu;
        });

        Assert.Equal(0, bars);
        Assert.InRange(game.World.Time.Now - start, 0, 1);
    }

    [Theory]
    [InlineData(SkillLevelEnum.Beginner, BiddingSystem.SimpleSayc, New)]
    [InlineData(SkillLevelEnum.Fuzzy, BiddingSystem.SimpleSayc, Played, "I don't remember much")]
    [InlineData(SkillLevelEnum.Comfortable, BiddingSystem.SaycStandard, Played, "I play socially")]
    [InlineData(SkillLevelEnum.Competitive, BiddingSystem.SaycStandard, Played, "I've played duplicate")]
    public void TheAnswersAreKeptEvenIfThePlayerQuitsOnTheClosingPage(SkillLevelEnum level, BiddingSystem system, params string[] answers)
    {
        using var game = GameDriver.Start();
        // The answers are tapped one by one so that the game stops on the closing page, and the
        // restart then comes before "Let's go!" is accepted.
        Array.ForEach(answers, answer => game.Tap(answer));
        game.ShouldShow("Let's go!");

        game.Restart();

        // In these rows the standard system goes only with the experienced levels, so it tells
        // which players go to the menu and which still have the story ahead.
        var isExperienced = system == BiddingSystem.SaycStandard;
        game.Until(() => isExperienced ? game.Scene == SceneNames.MainMenu : game.All<FTUEStory>().Any());
        Assert.Equal((level, system), (game.Player.SkillLevel, game.Service<IBiddingSystemService>().GetBiddingSystem()));
        Assert.Equal((isExperienced, isExperienced), (game.Player.IsExperienced, GameManager.Instance.Settings.SkipPointScoring));
    }

    [Fact]
    public void AnExperiencedPlayerSkipsTheStoryAndKeepsTheMascotForTheFirstDeal()
    {
        using var game = GameDriver.Start(new() { ServerDown = true });
        game.AnswerQuestions(Played, "I've played duplicate");
        game.Tap("Just Play");
        game.ShouldShow("Finally, a decent bridge partner!");

        // The player leaves before the deal is played, so the greeting is not used up and must
        // appear again.
        game.Restart();
        game.Tap("Just Play");
        game.ShouldShow("Finally, a decent bridge partner!");
    }

    [Fact]
    public void ALateSynchronisationDuringTheStoryLeadsToTheMenu()
    {
        using var game = GameDriver.Start();
        game.AnswerQuestions(New);

        // The synchronisation arrives in the middle of the story with progress at level 3, which
        // shows that this player is not new.
        game.WatchStory(_ => SyncManager.Instance.SyncLocalDataByServerGameProgress(new() { Level = 3 }));

        Assert.Equal(SceneNames.MainMenu, game.Scene);
        game.Until(() => game.CanTap("Just Play"));
    }

    [Fact]
    public void HidingTheSpeechPanelEndsItsReveal()
    {
        using var game = GameDriver.AtMainMenu();
        var bot = game.World.Persistent.Add(new FTUEBot());
        var taps = 0;
        bot.ShowBotWithButtons(isTop: true, "A rather long question?", "One", "Two", () => { }, () => { });
        game.Wait(0.1f);
        Assert.False(game.CanTap("One"));

        bot.Hide();
        game.Wait(1);
        // The question has 23 characters, so at most 20 visible after a full second means that the
        // reveal stopped when the panel was hidden.
        Assert.InRange(bot.Descendants().OfType<SpeechBubble>().First().Label.VisibleCharacters, 1, 20);

        bot.ShowBot(isTop: false, "The first tap completes this text, and the second goes on.", () => taps++);
        game.Tap("Speech");
        Assert.Equal(0, taps);
        game.Tap("Speech");
        Assert.Equal(1, taps);
    }
}
