/*
 * Runs small lessons written inside the tests through the real game, to cover step kinds, jumps
 * and settings in combination. Most tests call Open, which puts their text in the place of lesson
 * 4, and then let the returned player move until a text or a state of the table appears. The game
 * driver is a field, so each test gets its own game, and Dispose closes it. Completion is recorded
 * by index, so lesson 4 counts as 3.
 */
namespace NimbleBridge.Tests.Lessons;

/// <summary>Small lessons that use the kinds of step and the jumps in combinations that the real ones don't.</summary>
public sealed class LessonRunnerTests : IDisposable
{
    /// <summary>
    /// Two spades each, with the ace and king in South's hand, so South wins both tricks however
    /// the cards are played.
    /// </summary>
    private const string TwoTricks = "deal: N:32... 54... AK... 76...";
    private const string WholeDeal = $"deal: {TableSetup.SpadeGame}\ndealer: N\nstandardPlay: true";

    private readonly GameDriver _game = GameDriver.AtMainMenu(LessonRuns.Before(4));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Additional steps under "then" run before a jump is taken, and also when the step's own
    /// condition fails. FinishOnSuccess is the exception: before the goal is met it neither
    /// finishes nor runs them, which is why its first "never" stays unheard.
    /// </summary>
    [Theory]
    [InlineData("[{goto: end, then: [nimble: a]}, nimble: never, {nimble: b, label: end}]", "a b")]
    [InlineData("[{nimble: never, if: SouthHasBidDouble, then: [nimble: a]}, {nimble: b, if: SouthLastBidIsntDouble}]", "a b")]
    [InlineData("[{do: FinishOnSuccess, then: [nimble: never]}, nimble: a, do: StartGame, play: rest, "
        + "{do: FinishOnSuccess, then: [nimble: b]}, nimble: never]", "a b")]
    [InlineData("[nimble: a, do: Finish, nimble: never]", "a")]
    public void Jumps_conditions_and_additional_steps_run_in_order(string steps, string speeches)
    {
        var (player, heard) = (Open($"{TwoTricks}\ngoal: 2\nsteps: {steps}"), new List<string>());
        // Dialogs are collected before each move, so one speech can be heard several times.
        // Distinct below reduces them to one each, in order of first appearance.
        player.BeforeMove = _ => heard.AddRange(_game.All<LessonDialog>().Select(dialog => dialog.Text));
        player.PlayToTheEnd();
        Assert.Equal(speeches, string.Join(' ', heard.Distinct()));
        Assert.Contains(3, _game.Player.CompletedLessons);
    }

    [Fact]
    public void A_trick_split_over_steps_never_gets_a_fifth_card()
    {
        // After three turns the trick lacks one card, so "play: trick" must add just that one: 3 +
        // 1 = 4 cards and one trick for South.
        var player = Open($"{TwoTricks}\nsteps: [do: StartGame, {{play: trick, turns: 3}}, play: trick, nimble: Done]");
        player.PlayUntil(() => _game.Shows("Done"));
        Assert.Equal((4, 1), (_game.Deal.PlayedCards.Count, _game.Bridge.NSTricks));
    }

    [Fact]
    public void Only_a_real_ruff_brings_the_message_about_ruffing()
    {
        // In the first deal South wins with SA by leading it, which is no ruff. In the tutorial
        // deal West leads HA and South, who has no heart, wins with SA, which is one.
        var player = Open("""
            deal: N:.2.32. 2..54. AK..A. .AKQ..
            contract: 1S S
            dummy: true
            leader: S
            messageOnSouthFirstWinByTrumping: Ruffed
            steps:
              - do: StartGame
              - play: SA N:D2
              - nimble: Led a trump
              - tutorial: N:.2.. .3.. A... .A..
                trumps: spades
                leader: W
                tricks: [W:HA N:H2 E:H3 SA]
              - play: script
              - nimble: Done
            """);
        // Waiting for either text stops at a message that comes too early, instead of playing past
        // it unnoticed.
        player.PlayUntil(() => _game.Shows("Led a trump") || _game.Shows("Ruffed"));
        _game.ShouldNotShow("Ruffed");
        player.PlayUntil(() => _game.Shows("Done") || _game.Shows("Ruffed"));
        _game.ShouldShow("Ruffed");
    }

    [Theory]
    [InlineData("do: ShowXpCalculation", "")]
    [InlineData("do: ShowWholeXpCalculation", "")]
    [InlineData("show: nothing", "showWholePointsCalculation: true")]
    public void A_deal_pays_its_experience_once_and_the_level_it_brings_is_celebrated(string step, string setting)
    {
        var player = Open($"""
            deal: N:.5432.. ..5432. AKQJ... ...5432
            contract: 1NT S
            dummy: true
            leader: S
            {setting}
            steps: [do: StartGame, play: rest, {step}]
            """);
        // The same popup is seen before many moves, so a set counts each one once. The deal pays 4
        // points, 28 + 4 = 32, and a second payment would show as a higher total.
        var levelUps = new HashSet<LevelUpPopup>();
        (_game.Player.Level, _game.Player.XP) = (2, 28);
        player.BeforeMove = _ => levelUps.UnionWith(_game.All<LevelUpPopup>());
        player.PlayToTheEnd();
        Assert.Equal((32, 3, 1), (_game.Player.XP, _game.Player.Level, levelUps.Count));
    }

    [Theory]
    [InlineData("play: standard")]
    [InlineData("autobid: 1S P, do: FinishBidding, do: HideBiddingPanels SetCountOfTricksToWinByLastValidBid, play: rest")]
    [InlineData(
        "do: InitBidding ShowBiddingPanels, {bid: 1S P, instant: true}, explain: {1S: Five spades}, do: AutoBidShowingBidsPanelInCenter, "
        + "do: FinishBidding, do: HideBiddingPanels SetCountOfTricksToWinByLastValidBid, play: rest")]
    public void An_auction_left_to_the_robots_ends_in_a_contract_that_is_played_from_the_South_seat(string steps)
    {
        var player = Open($"{WholeDeal}\nsteps: [do: StartGame, {steps}]");
        player.PlayUntil(() => _game.Bridge.TrickNumber == 2);
        // North deals and names spades first, so North would declare. The two hands are swapped to
        // let the player declare from South, and the opening lead therefore comes from West, on
        // South's left.
        Assert.Equal((CardSuit.SPADES, true), (_game.Deal.TrumpSuit, _game.Deal.SouthAndNorthCardsSwiped));
        // The contract's level counts tricks above six, so a contract of four needs ten.
        Assert.Equal(_game.Deal.ContractValue + 6, player.Lesson.Runner!.CurrentLesson.CountOfTricksToWin);
        Assert.Equal(Direction.WEST, _game.Deal.PlayedCards[0].Player);
    }

    [Fact]
    public void The_rarer_kinds_of_step_all_show_what_they_say_and_end()
    {
        var player = Open($"""
            deal: {TableSetup.SpadeGame}
            dealer: N
            lessonBiddingPanels: true
            initHandWhenBiddingFinished: false
            computerPlayMode: RandomCardFromBests
            dummy: true
            steps:
              - do: SetTempoClub ShowBlurredTempoClub
              - sound: subway
              - virazov: Sliding
                enter: MoveInFromLeft
                exit: MoveOutToRight
                underRulesText: Under the rules
                ruleCustomButtonText: Reminder
              - do: StartGame StopAudioSource
              - arrange: {"{ reorderSouthCards: true }"}
              - popup: In the box
              - do: InitBidding ShowBiddingPanels
              - bid: 1S P
              - call: 4S
                disableOtherBids: true
                explanationBid: 4S
                text: About the key
              - auction: P P P
              - do: FinishBidding HideBiddingPanels
              - do: RotateCardsWhenSouthIsDummy
              - play: trick
              - do: ShowContractResultMessage
              - score: 3NT S
                made: 10
            """);
        // The texts are listed in the order of their steps, because PlayUntil only moves forward
        // and could not return to one already passed.
        foreach (var text in new[] { "Sliding", "Under the rules", "Reminder", "In the box", "About the key" })
        {
            player.PlayUntil(() => _game.Shows(text));
            _game.ShouldShow(text);
        }
        // The points are noted before the scoring step, which shows a score but must not pay it
        // out.
        var (deal, points) = (_game.Deal, _game.Player.NimblePoints);
        player.PlayUntil(() => player.Lesson.Runner!.CurrentStepData.Type == LessonStepType.PointsCalculation);
        // 3NT gives 40 + 30 + 30 = 100 for tricks, 300 for a game when not vulnerable and 30 for
        // the tenth trick.
        _game.ShouldShow("430");
        Assert.Equal((Direction.SOUTH, 4, points), (deal.Declarer, deal.PlayedCards.Count, _game.Player.NimblePoints));
    }

    [Fact]
    public void A_character_stays_between_speeches_until_its_last_step_and_skipping_seats_the_mascot()
    {
        var player = Open($"""
            {TwoTricks}
            openCharacterType: DavuzaruSpeechIntro
            indexToHideCharacter: 1
            skipTo: end
            steps:
              - davuzaru: First
              - ziravuv: Second
              - ziravuv: Third
              - do: MoveVezuvoRevToContractArea ChangeTopVezuvoRevFaceToStatic
              - {"{ ziravuv: Last, label: end }"}
            """);
        int SpeakersAt(string line)
        {
            player.PlayUntil(() => _game.Shows(line));
            return _game.All<LessonSpeechObject>().Count();
        }
        // The tuple is evaluated from left to right, so "Second" is reached before "Third". The
        // opening character is still there at step index 1, beside the new speaker, and gone at
        // index 2.
        Assert.Equal((2, 1), (SpeakersAt("Second"), SpeakersAt("Third")));
        _game.Tap("Skip Intro");
        _game.ShouldShow("Last");
        // The skip jumps over the step that moves the mascot, and yet it has to be on the scene at
        // the end.
        Assert.True(player.Lesson.Scene.View.Mascot.IsLive);
    }

    [Fact]
    public void A_call_continued_manually_is_not_placed_and_robots_without_the_solver_finish_the_deal_but_not_the_next_lesson()
    {
        var player = Open($"""
            {WholeDeal}
            useDDSPlugin: false
            steps:
              - do: StartGame
              - do: InitBidding ShowBiddingPanels SetBidButtonOrderToTop
              - bid: 1S P
              - call: 7N
                continueManually: true
              - nimble: Noted
              - do: DisableBidButtonOverrideSorting StartGameWithoutAnimations
              - play: standard
              - nimble: Done
            """);
        player.PlayUntil(() => _game.Shows("Noted"));
        // South's 7N was accepted as an answer but must not enter the auction, which still ends
        // with East's pass.
        Assert.Equal("1S:P", BridgeHelpers.GetBiddingSequence(_game.Deal.Bids));
        player.PlayUntil(() => _game.Shows("Done"));
        Assert.Equal(52, _game.Deal.PlayedCards.Count);

        _game.Press(Key.Escape);
        _game.Until(() => _game.Scene != SceneNames.Game);
        _game.OpenLesson(3);
        // The lesson above turned the solver off for itself, and that setting must not carry over
        // into the next one.
        Assert.True(_game.Bridge.UseDDSPluginForLesson);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(17)]
    public void A_lesson_can_be_finished_while_the_window_keeps_turning(int number)
    {
        var (player, moves) = (_game.OpenLesson(number), 0);
        // The first argument raises the counter and the second reads the raised value, so width
        // and height stay a pair: 540 by 960 on odd moves, 1280 by 800 on even ones.
        player.BeforeMove = _ => _game.Resize(++moves % 2 == 0 ? 1280 : 540, moves % 2 == 0 ? 800 : 960);
        player.PlayToTheEnd();
        Assert.Equal((0, true), (player.Failures, _game.Player.CompletedLessons.Contains(number - 1)));
    }

    [Fact]
    public void A_call_that_is_right_too_is_answered_with_its_reason_and_the_taught_one_is_still_asked_for()
    {
        const string why = "A double is right too. Today we listen.";
        Open($"{WholeDeal}\nsteps:\n- do: StartGame\n- do: InitBidding ShowBiddingPanels\n- bid: P 1H\n- call: P\n"
            + $"  alsoRight: {{ X: {why} }}");
        _game.Call("X");

        _game.ShouldShow(why);
        // South's double gets its reason but is not placed, so the auction still waits for the
        // taught pass.
        Assert.DoesNotContain(_game.Deal.Bids, call => call.Player == Direction.SOUTH);
    }

    private LessonPlayer Open(string yaml)
    {
        var player = _game.OpenLesson(4);
        // The real lesson 4 is interrupted first, so that it doesn't run on beside the one that
        // replaces it.
        player.Lesson.Scene.Interrupt();
        player.Lesson.RunLesson(3, LessonReader.Read(3, yaml));
        return player;
    }
}
