/*
 * Runs short made-up lessons on the real step engine to reach cases that the course leaves out.
 * Each test gets its own game, started with the lessons before 38 done and disposed of afterwards.
 * Open enters lesson 38, stops it and runs the given text in its place, so results are recorded
 * under index 37. A LessonPlayer then makes the moves until the state to be checked appears.
 */
namespace NimbleBridge.Tests.LessonsV2;

/// <summary>Small lessons that use the engine in ways that the real ones don't.</summary>
public sealed class StepEngineTests : IDisposable
{
    /// <summary>
    /// South holds the two top spades and the deal has no other suit, so it lasts two tricks and
    /// South wins both.
    /// </summary>
    private const string TwoTricks = "deal: N:32... 54... AK... 76...\ntype: Open";
    private const string WholeDeal = $"deal: {TableSetup.SpadeGame}\ndealer: N";

    private readonly GameDriver _game = GameDriver.AtMainMenu(LessonRuns.Before(38));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The cases cover a jump, which counts steps from 1 and ignores the case of the action's name;
    /// an unknown action, which is passed over; an empty speech; and steps that show nothing.
    /// </summary>
    [Theory]
    [InlineData("[do: 'changestepnumber([int]3)', nimble: never, nimble: a]", "a")]
    [InlineData("[do: 'NoSuchAction ShowVulnerabilityArrow([int]1)', nimble: a]", "a")]
    [InlineData("[do: StartGame, {nimble: '', until: card}, {play: trick, turns: 3}, play: trick, nimble: a]", "a")]
    [InlineData("[do: StartGame, do: 'GreyOutTrumps([dir]south)', {show: nothing, tap: true}, popup: a, nimble: b]", "a b")]
    public void Steps_run_in_order_and_pay_nothing_unasked(string steps, string speeches)
    {
        // The experience is noted after the lesson has started, so the comparison covers just the
        // steps.
        var (player, heard, xp) = (Open($"{TwoTricks}\nsteps: {steps}"), new List<string>(), _game.Player.XP);
        // Speeches are collected before each move. One that stays up over several moves is seen
        // repeatedly, hence the Distinct below, and Trim removes what an empty speech leaves.
        player.BeforeMove = _ => heard.AddRange(_game.All<LessonDialog>().Select(dialog => dialog.Text));
        player.PlayToTheEnd();
        Assert.Equal((speeches, xp), (string.Join(' ', heard.Distinct()).Trim(), _game.Player.XP));
        Assert.Contains(37, _game.Player.CompletedLessons);
    }

    /// <summary>
    /// The goal of 3 cannot be met with two tricks, so the lesson must fail. Without a retry, or
    /// with the failure text given as a hint, it still ends in the closing popup and leaves the
    /// game, but is not recorded as completed.
    /// </summary>
    [Theory]
    [InlineData("hasRetry: false", "")]
    [InlineData("", ", failTextAsHint: true")]
    public void A_failed_lesson_gets_no_medal(string switches, string finish)
    {
        var player = Open(
            $"{TwoTricks}\ngoal: 3\nhasRetryBeforeEnd: false\n{switches}\n"
            + $"steps: [do: StartGame, play: rest, finish: {{fail: Oh{finish}}}]");
        player.PlayUntil(() => _game.Popups.Front is LessonCompletedPopup);
        _game.Until(() => _game.Scene != SceneNames.Game);
        Assert.Equal(1, player.Failures);
        Assert.DoesNotContain(37, _game.Player.CompletedLessons);
    }

    [Fact]
    public void An_insufficient_bid_becomes_a_pass_but_stays_in_the_script()
    {
        // The step's dealer, West, overrides the deal's North. North's 2H does not beat West's 2S.
        var player = Open($"{WholeDeal}\nsteps: [do: StartGame, {{bid: 2S 2H 3C, dealer: W, instant: true}}, nimble: Done]");
        player.PlayUntil(() => _game.Shows("Done"));
        Assert.Equal(("2S:P:3C", Direction.WEST), (BridgeHelpers.GetBiddingSequence(_game.Deal.Bids), _game.Deal.Bids[0].Player));
        // The pass was put into the auction only: the script's own second bid still has the value
        // 2, so running the step again starts from unchanged data.
        Assert.Equal(2, player.Lesson.Engine!.Entity.StepEntities[1].BidEntity.Bids[1].Bid.BidValue);
    }

    [Fact]
    public void A_passed_out_deal_is_dealt_again_and_not_played()
    {
        var player = Open($"{WholeDeal}\nsteps: [do: StartGame, {{bid: P P P P, dealer: N}}, do: ProcessBiddingResult, play: rest]");
        player.PlayUntil(() => _game.Shows("Everyone passed"));
        // A fresh auction has one call where the old one had four. The wait also ends if a card is
        // played, so a wrong course fails at the assertion below and not by running out of time.
        player.PlayUntil(() => _game.Deal.Bids.Count == 1 || _game.Deal.PlayedCards.Count > 0);
        Assert.Empty(_game.Deal.PlayedCards);
    }

    [Fact]
    public void A_processor_neither_plays_a_card_that_is_not_held_nor_refuses_the_only_choice()
    {
        var player = Open($$"""
            {{TwoTricks}}
            contract: 1S S
            dummy: true
            steps:
              - do: StartGame
              - { play: trick, processor: Lesson41PlayProcessor }
              - { play: trick, processor: Lesson40AceHeartSelectionProcessor }
              - nimble: Done
            """);
        player.PlayUntil(() => _game.Shows("Done"));
        // The eight spades are the whole deal. Both tricks were therefore completed, although
        // nobody holds a heart for the processors to pick.
        Assert.Equal(8, _game.Deal.PlayedCards.Count(played => played.Card.Suit == CardSuit.SPADES));
    }

    [Fact]
    public void A_speech_that_waits_for_a_call_ends_with_it()
    {
        // The empty bid step opens an auction with South to speak. The call step does not hold up
        // the script, so the speech is on screen while the call is still awaited.
        var player = Open($$"""
            {{WholeDeal}}
            steps:
              - do: StartGame
              - { bid: [], dealer: S }
              - { call: 1S, waitForBidSelection: false }
              - { nimble: Your call, until: call }
              - nimble: Done
            """);
        player.PlayUntil(() => _game.Shows("Done"));
        Assert.Equal(1, player.Lesson.Scene.Auction.PlayersCalls);
    }

    [Fact]
    public void The_actions_that_no_lesson_uses_yet_leave_a_table_that_can_be_played()
    {
        // North deals, so the third call, 4S, is South's, and three passes make it the contract.
        // The lesson states no goal of its own and has to get it from the bidding.
        var player = Open($$"""
            {{WholeDeal}}
            type: Open
            lessonPanelsType: Lesson
            steps:
              - do: ShowBlurredRedClubBackground([float]0) ShowBlurredTempoClubBackground([float]0.2) ShowDuvavOdadeClubBackground
              - do: HideBlurredRedClubBackground([float]0) HideBlurredTempoClubBackground([float]0) HideDuvavOdadeClubBackground([float]0)
              - do: ShowClubBlurredBackground HideClubBlurredBackground([float]0.1) PrepareTable
              - do: ResetBeforeStartGame RestartGame
              - do: SetNorthCardsTopOrder SetSouthCardsTopOrder SetCardsTopOrder([dir]east,[bool]true)
              - do: DisableNorthCardsTopOrder DisableSouthCardsTopOrder SetCardsTopOrder([dir]east,[bool]false)
              - do: GreyOutCardsBySuit([dir]south,[suit]spades) DisableCardsGrayscaleOfPlayer([dir]south)
              - do: InitAndShowBiddingPanels ArrangeAllCardsForLandscapeBidding ArrangeAllCardsForBidding
              - do: ShowNorthAndSouthVulnerableOnBiddingTopBar ShowVulnerabilityArrow HideVulnerabilityArrow
              - { bid: P P 4S P P P, instant: true }
              - do: FinishBidding
              - do: SetCountOfTricksToWinByLastValidBid HideBiddingPanelsAndArrangeCards SetContractActiveOnGameToolbar
              - do: ShowTableAndCards ArrangeCards ReorderCards([bool]true) ReorderPlayerCards([dir]north,[bool]true,[bool]true,[bool]true)
              - play: rest
              - do: ShowContractResultMessage
            """);
        var lesson = player.Lesson.Engine!.Entity;
        // The engine passes over actions that it does not know, so a misspelt name would go
        // unnoticed if it were not checked here.
        Assert.All(
            lesson.StepEntities.SelectMany(step => step.ActionEntity.Actions),
            it => Assert.True(LessonActionVocabulary.Accepts(it)));
        player.PlayUntil(() => _game.Popups.Front is not (null or LessonIntroPopup));
        // Four spades need 6 + 4 = 10 tricks, and 52 cards show that the deal was played out.
        Assert.Equal((52, 10), (_game.Deal.PlayedCards.Count, lesson.CompletionEntity.CountOfTricksToWin));
        player.PlayToTheEnd();
    }

    [Fact]
    public void Leaving_during_the_medal_does_not_go_back_a_second_time()
    {
        Open($"{TwoTricks}\nsteps: [nimble: a]").PlayUntil(() => _game.Popups.Front is LessonCompletedPopup);
        ScreenNavigationService.GoBack();
        _game.UntilScene(SceneNames.MainMenu);
        _game.OpenLesson(39);
        // Long enough for anything left over from the first lesson's ending to act. A second step
        // back would take the player out of lesson 39.
        _game.Wait(5);
        Assert.Equal(SceneNames.Game, _game.Scene);
    }

    /// <summary>
    /// Lesson 38 is opened in the usual way to get a live scene, and its own script is interrupted
    /// before the replacement starts, so that two scripts do not run on one table.
    /// </summary>
    private LessonPlayer Open(string yaml)
    {
        var player = _game.OpenLesson(38);
        player.Lesson.Scene.Interrupt();
        player.Lesson.RunLesson(LessonEntityReader.Read(37, yaml));
        return player;
    }
}
