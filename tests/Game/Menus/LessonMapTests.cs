/*
 * Checks the lesson map: what a player's progress opens, how lessons and practice start from it,
 * where it scrolls, and which messages greet a returning player. Most tests begin with AtMap,
 * which prepares the record, opens the map and closes its first popup. Those about the popups
 * themselves open the map directly. Loading the map scene again stands for coming back from
 * elsewhere. Nodes are indexed from 0, while lesson names and LastPlayedLessonNumber count from 1.
 */
using NimbleBridge.Bidding;
using NimbleBridge.Deals;

namespace NimbleBridge.Tests.Menus;

/// <summary>What the map opens, and starting a lesson from it.</summary>
public sealed class LessonMapTests
{
    /// <summary>
    /// Lessons appear by sections ending at 12, 20, 37 and 57, and finishing a section's last
    /// lesson shows the next section. In these cases practice is there from 7 lessons done and the
    /// cheat sheet from 22. A Comfortable player finds everything open with nothing done.
    /// </summary>
    [Theory]
    [InlineData(0, SkillLevelEnum.Beginner, 2, 12, false, false)]
    [InlineData(6, SkillLevelEnum.Beginner, 7, 12, false, false)]
    [InlineData(7, SkillLevelEnum.Fuzzy, 8, 12, true, false)]
    [InlineData(12, SkillLevelEnum.Beginner, 13, 20, true, false)]
    [InlineData(21, SkillLevelEnum.Beginner, 22, 37, true, false)]
    [InlineData(22, SkillLevelEnum.Beginner, 23, 37, true, true)]
    [InlineData(37, SkillLevelEnum.Beginner, 38, 57, true, true)]
    [InlineData(0, SkillLevelEnum.Comfortable, 57, 57, true, true)]
    public void ProgressOpensLessonsSectionsPracticeAndTheCheatSheet(
        int done, SkillLevelEnum skill, int open, int shown, bool practice, bool sheet)
    {
        using var game = AtMap(done, player => player.SkillLevel = skill);
        var map = game.Find<MapTrail>();

        Assert.Equal((open, shown), (map.Nodes.Count(node => node.IsOpen), map.Nodes.Count(node => node.IsLive)));
        // A road joins two neighbouring lessons, so 57 open lessons have 56 lit roads. Otherwise
        // one road is lit for each lesson done.
        Assert.Equal(open == 57 ? 56 : done, map.Connections.Count(road => road.Lit == 1));
        Assert.Equal((practice, sheet), (game.CanTap("Practice"), game.CanTap("Cheat Sheet")));
        game.ShouldShow($"{done}/57");
    }

    [Fact]
    public void ALessonIsPlayedFromTheMapAndOpensTheNextOnTheWayBack()
    {
        using var game = AtMap(3, player => (player.Level, player.XP) = (3, 0));
        game.SelectLesson(2);
        // A tap away from the lesson's panel closes it, so that another lesson can be selected.
        game.Tap(40, 400);
        game.ShouldNotShow("MODULE");
        game.SelectLesson(4);
        game.Tap("Lesson 4");

        new LessonPlayer(game).PlayToTheEnd();
        game.UntilScene(SceneNames.LessonMap);
        game.Wait(0.2f);

        var next = game.Find<MapTrail>().Nodes[4];
        // Node 4 is lesson 5. It is still closed on arrival and opens a little later, in the
        // player's sight.
        Assert.False(next.IsOpen);
        game.Until(() => next.IsOpen);
        Assert.Equal(4, game.Player.LastPlayedLessonNumber);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void StartingALessonLoadsOneSceneWhateverIsPressedMeanwhile(int done, bool changesSystem)
    {
        using var game = AtMap(done);
        var loads = new List<string>();
        game.World.Scenes.Loaded += loads.Add;
        game.SelectLesson(5);
        // The position is kept because the second tap must land on the same spot even if the
        // button has gone by then.
        var play = game.All<Button>().Single(button => button.Text == "Play").CanvasPosition;

        game.TapCanvas(play);
        game.TapCanvas(play);
        game.Press(Key.Escape);
        game.Wait(3);

        Assert.Equal([SceneNames.Game], loads);
        // The change of system follows from the lessons done and not from the one started: it is
        // lesson 5 in both cases.
        Assert.Equal(changesSystem, game.Service<IBiddingSystemService>().IsSystemChangedForLesson21AndAbove());
    }

    /// <summary>
    /// The lessons teach classic Blackwood, so the partner with two aces and the trump king shows two aces, not three key cards,
    /// even for a player who plays key cards at the table.
    /// </summary>
    [Theory]
    [InlineData(BiddingConventionOptionType._30_14_RKCB)]
    [InlineData(BiddingConventionOptionType._14_30_RKCB)]
    public void TheLessonsRobotsAnswerBlackwoodAsTheLessonsTeach(BiddingConventionOptionType keyCards)
    {
        using var game = AtMap(52);
        // The default key card option is taken out before the tested one is added, so just one of
        // the two is in force.
        GameApp.Resolve<IBiddingConventionService>().Save(
            BiddingSystem.SaycStandard,
            [.. BiddingConventionOption.Defaults.Except([BiddingConventionOptionType._30_14_RKCB]), keyCards]);
        game.SelectLesson(53);
        game.TapCanvas(game.All<Button>().Single(button => button.Text == "Play").CanvasPosition);
        game.UntilScene(SceneNames.Game);

        // The hand has the aces of hearts and diamonds and the spade king. In classic Blackwood 5H
        // shows two aces, while three key cards would be 5C or 5D, depending on the variant.
        Assert.Equal("5H", GameApp.Resolve<BiddingEngine>().vantor_bid("K962.A84.A732.95", "1S:P:3S:P:4N:P", 0, 0));
    }

    /// <summary>Wherever the map opens, the names of the row below the lesson in focus stand clear of the Practice button.</summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void NoLessonsNameIsHiddenByTheButtonAtTheFoot(int width, int height)
    {
        // One window is wide and the other tall, as the layout differs with the shape.
        using var game = GameDriver.AtMainMenu(new() { Width = width, Height = height, Player = LessonRuns.Before(57).Player });
        var map = game.OpenMap();
        game.Wait(2);
        game.Popups.Front?.Close();
        var practice = game.All<Button>().Single(button => button.Text == "Practice").CanvasRect;
        // The map is scrolled to each lesson in turn, because a name can slide under the button at
        // one position and stand clear at another.
        foreach (var lesson in map.Nodes.Select(node => node.Index))
        {
            map.ScrollToLesson(lesson);
            game.Wait(0.1f);
            var hidden = map.Nodes
                .Where(node => node.IsLive && node.Descendants().OfType<Caption>().Any(name => name.CanvasRect.Overlaps(practice)))
                .Select(node => node.Index + 1).ToList();
            Assert.True(hidden.Count == 0, $"Opened at lesson {lesson + 1}, Practice hides {string.Join(", ", hidden)}");
        }
    }

    [Fact]
    public void TheMapOpensAtTheLastLessonPlayedAndKeepsItInViewWhenTheWindowTurns()
    {
        using var game = AtMap(40, player => player.LastPlayedLessonNumber = 30);
        // Lesson 1 must be out of view as well, or a map that had not scrolled at all might pass.
        Assert.True(game.CanTap("Lesson 30") && !game.CanTap("Lesson 1"));

        game.Resize(540, 960);
        game.Wait(0.5f);
        Assert.True(game.CanTap("Lesson 30"));
    }

    [Fact]
    public void TheBeginnerFlowPutsEveryLessonBack()
    {
        using var game = AtMap(13);
        // Noted before the beginner flow runs, so that afterwards each node can be compared with
        // its former place and visibility.
        var places = game.Find<MapTrail>().Nodes.Select(node => (node.Position, node.Active)).ToList();
        // The flag is static and must be set before the scene loads, as the map is then built
        // anew.
        MapController.BeginnerFlow = true;
        game.World.Scenes.Load(SceneNames.LessonMap);
        game.Wait(2);
        game.Tap("Speech");
        game.Wait(6);

        Assert.Equal(places, game.Find<MapTrail>().Nodes.Select(node => (node.Position, node.Active)));
        Assert.Equal(default, game.Find<MapTrail>().Position);
    }

    [Fact]
    public void EveryLessonHasANameOfItsOwn() =>
        Assert.Equal(57, Enumerable.Range(0, 57).Select(LessonCatalogue.Title).Where(name => name?.Length > 0).Distinct().Count());

    [Fact]
    public void ComingBackFromLessonsEachAnnouncementComesOnce()
    {
        using var game = GameDriver.AtMainMenu(new() { Player = player => player.CompletedLessons = [.. Enumerable.Range(0, 57)] });
        MapController.LastLessonCompleted = true;

        // The first visit's popups are sorted by name, so the order in which they come is left
        // open.
        Assert.Equal([nameof(MessagePopup), nameof(PracticePopup), nameof(PushNotificationsPopup)], Visit().Order());
        Assert.Equal([nameof(InviteToTheGamePopup)], Visit());
        Assert.Empty(Visit());

        // Loads the map again and closes popups one by one until none follows. The second's wait
        // after each gives the next one time to appear.
        List<string> Visit()
        {
            game.World.Scenes.Load(SceneNames.LessonMap);
            var shown = new List<string>();
            for (game.Wait(2); game.Popups.Front is { } popup; game.Wait(1))
            {
                shown.Add(popup.GetType().Name);
                popup.Close();
            }

            return shown;
        }
    }

    [Theory]
    [InlineData(TutorialType.Lesson12, TutorialType.Lesson12MapBack)]
    [InlineData(TutorialType.Lesson20, TutorialType.Lesson20MapBack)]
    public void TheEndOfASectionLeadsBackToTheMenu(TutorialType finished, TutorialType recorded)
    {
        using var game = AtMap(20);
        game.Player.FinishedTutorials.Add(finished);
        FTUEFlags.IsFtuePracticeButtonClicked = true;
        game.World.Scenes.Load(SceneNames.LessonMap);
        game.Wait(2);
        game.Popups.Front?.Close();
        // After lesson 12 a speech has to be tapped away before the map leaves. After lesson 20 it
        // goes back to the menu unaided.
        if (finished == TutorialType.Lesson12)
        {
            game.ShouldShow("Woohoo! You learned all the rules of play!");
            game.Tap("Speech");
        }

        game.UntilScene(SceneNames.MainMenu);
        Assert.Contains(recorded, game.Player.FinishedTutorials);
    }

    [Fact]
    public void TheFirstPracticeIsExplainedAndThenDealt()
    {
        using var game = AtMap(7);
        game.Tap("Practice");
        game.Tap("OK");
        game.UntilScene(SceneNames.Game);

        Assert.Equal((GameMode.PRACTICE, true), (GameManager.Instance.Mode, FTUEFlags.IsFtuePracticeButtonClicked));

        // Whoever deals, the auction that the deal keeps begins with the dealer, and South's one notrump is its only bid.
        var dealers = new List<Direction>();
        // Two deals are needed to see that the deal passes to the next player.
        for (var deal = 0; deal < 2; deal++)
        {
            game.PlayDeal();
            game.LeaveScoring();
            dealers.Add(game.Deal.Dealer);
            Assert.Equal(game.Deal.Dealer, game.Deal.Bids[0].Player);
            // Assert.Single also fails when there is a second bid, so the other players can only
            // have passed.
            var bid = Assert.Single(game.Deal.Bids, bid => !bid.IsPass());
            Assert.Equal((Direction.SOUTH, 1, CardSuit.NONE), (bid.Player, bid.BidValue, bid.BidSuit));
            game.Tap("Next Hand");
        }

        Assert.Equal(dealers[0].NextPlayer(), dealers[1]);
    }

    [Fact]
    public void PracticeIsNotAnnouncedToAPlayerWhoHasPractised()
    {
        using var game = GameDriver.AtMainMenu(new() { Player = player => player.SkillLevel = SkillLevelEnum.Competitive });
        game.OpenMap();
        game.Wait(2);
        // Comparing the type's name, not the popup, makes a failure say which popup was in the
        // way.
        Assert.Null(game.Popups.Front?.GetType().Name);
        game.Tap("Practice");
        game.UntilScene(SceneNames.Game);

        game.World.Scenes.Load(SceneNames.LessonMap);
        game.Wait(2);
        game.ShouldNotShow("Practice is open!");
    }

    [Fact]
    public void ACampaignsPlayerIsGreetedOnceAfterTheThirdLesson()
    {
        const string greeting = "User from androidDeepLink1 Deep Link completed lesson 3!";
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(4));
        // The identifier has to be stored before the map opens, since the greeting is expected on
        // that first visit.
        game.Service<IDeepLinkPlayerStore>().SetDeepLinkIdentifier(AndroidDeepLink1Service.DeepLinkId);
        game.OpenMap();
        game.ShouldShow(greeting);
        game.Tap("Close");
        game.Tap("back");

        game.OpenMap();
        game.ShouldNotShow(greeting);
    }

    /// <summary>On the map with so many lessons done, and its prompts out of the way.</summary>
    internal static GameDriver AtMap(int done, Action<Player>? change = null)
    {
        // Before takes the first lesson not yet done, hence the 1 added. The caller's change is
        // joined to the prepared one and runs after it, so it can override the record, and a null
        // adds nothing. The caller must dispose of the game returned.
        var game = GameDriver.AtMainMenu(new() { Player = LessonRuns.Before(done + 1).Player + change });
        game.OpenMap();
        game.Wait(2);
        game.Popups.Front?.Close();
        game.Wait(0.5f);
        return game;
    }
}
