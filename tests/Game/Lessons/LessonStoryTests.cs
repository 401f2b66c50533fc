/*
 * Follows the story of real lessons through the running game: their speeches, skipped intros,
 * failed deals, early exits and saved competitions. Each test starts a game in a state that suits
 * its lesson, opens the lesson by number and lets the player move until a known line or table
 * state appears. Completed lessons are stored by index, one less than the number. Texts from the
 * lesson files serve as landmarks, so rewording a line there can break a test here.
 */
namespace NimbleBridge.Tests.Lessons;

/// <summary>Speeches, skipping, retrying and leaving a lesson.</summary>
public sealed class LessonStoryTests
{
    [Fact]
    public void A_first_tap_completes_a_speech_and_only_the_second_goes_on()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(4));
        game.OpenLesson(4);
        var dialog = game.Find<LessonDialog>();
        var (text, reveals) = (dialog.Text, 0);
        dialog.ActionAfterReveal += () => reveals++;

        // The first tap ends the animation and leaves the text as it was, and this counts as the
        // one reveal.
        game.TapCanvas(dialog.CanvasPosition);
        Assert.Equal((text, false, 1), (dialog.Text, dialog.IsTextAnimating, reveals));
        game.TapCanvas(dialog.CanvasPosition);
        game.ShouldShow("Today is about the lead");
        game.Until(() => !dialog.IsTextAnimating);
        // The next speech has also been revealed by now, so the action added for the first one
        // must not have run again.
        Assert.Equal(1, reveals);
    }

    [Theory]
    [InlineData(3, "I have a photograph", "We need five tricks")]
    [InlineData(14, "Feast your eyes", "Where were we?")]
    public void Skipping_the_intro_leaves_nothing_of_it_behind(int number, string line, string firstLineAtTheTable)
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(number));
        game.OpenLesson(number).PlayUntil(() => game.Shows(line));
        game.Tap("Skip Intro");
        game.ShouldShow(firstLineAtTheTable);
        // A dialog left over from the intro would make a second one here.
        Assert.Single(game.All<LessonDialog>());
        Assert.False(game.CanTap("Skip Intro"));
    }

    [Fact]
    public void The_seat_badges_make_way_for_a_question_and_come_back_once_it_is_answered()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(3));
        var player = game.OpenLesson(3);
        var badges = game.Table.TableTopController.DirectionBadges;
        player.PlayUntil(() => game.Shows("How many winners do I hold?"));
        Assert.False(badges.Active);

        player.PlayUntil(() => game.Shows("Which card reaches my winners?"));
        Assert.True(badges.Active);
    }

    [Fact]
    public void A_lesson_left_on_a_turned_table_does_not_disturb_the_next()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(15));
        // Six cards are a trick and a half, so the lesson is left in the middle of a trick.
        game.OpenLesson(15).PlayUntil(() => game.Deal.PlayedCards.Count == 6);
        game.Press(Key.Escape);
        game.Until(() => game.Scene != SceneNames.Game);
        Assert.DoesNotContain(14, game.Player.CompletedLessons);

        var player = game.OpenLesson(3);
        player.PlayToTheEnd();
        Assert.Equal(0, player.Failures);
    }

    [Fact]
    public void Every_lesson_can_be_left_midway_and_the_last_still_plays_in_the_same_run()
    {
        // One game serves the whole loop, so whatever a lesson leaves behind can disturb those
        // after it. All lessons must be open from the start, since none is completed on the way.
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(LessonCatalogue.Count));
        foreach (var number in LessonRuns.Numbers)
        {
            var player = game.OpenLesson(number);
            player.PlayUntil(() => IsHalfway(player.Lesson, game));
            // One press need not leave the lesson, so up to five are tried with three seconds for
            // each. Whether they were enough is judged after the loop.
            for (var presses = 0; presses < 5 && game.Scene == SceneNames.Game; presses++)
            {
                game.Press(Key.Escape);
                game.TryUntil(() => game.Scene != SceneNames.Game, seconds: 3);
            }

            Assert.NotEqual(SceneNames.Game, game.Scene);
        }

        var last = game.OpenLesson(LessonCatalogue.Count);
        last.PlayToTheEnd();
        Assert.Equal(0, last.Failures);
    }

    [Fact]
    public void A_rule_taught_in_a_bidding_lesson_can_be_found_again_on_the_bar_after_the_auction()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(21));
        game.OpenLesson(21).PlayUntil(() => game.Deal.PlayedCards.Count > 0);
        game.Tap("Rule 9");
        game.ShouldShow("for an ace");
    }

    [Fact]
    public void Lesson_15_is_retried_on_an_unturned_table_where_South_can_declare()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(15));
        var player = game.OpenLesson(15, makesMistakes: true);
        player.PlayUntil(() => game.Shows("I name hearts first"));
        // The hands are written down before the table turns. Hands left swapped after the retry
        // would give a different text.
        var dealt = Pbn.Deal(game.Deal);
        player.PlayUntil(() => game.Deal.SouthAndNorthCardsSwiped);
        player.PlayUntil(() => player.Failures == 1 && game.IsMyCall);
        // The retry goes back to South's first call, after West's pass, North's 1H and East's
        // pass, and not to the first card.
        Assert.Equal((dealt, "P:1H:P"), (Pbn.Deal(game.Deal), BridgeHelpers.GetBiddingSequence(game.Deal.Bids)));

        // Naming notrump first makes South the declarer, so this time the table has no reason to
        // turn.
        game.Call("1N");
        player.PlayUntil(() => game.Shows("you are declarer"));
        player.PlayUntil(() => game.Shows("Contract made"));
        Assert.Equal((Direction.SOUTH, false, 1), (game.Deal.Declarer, game.Deal.SouthAndNorthCardsSwiped, player.Failures));
    }

    [Theory]
    [InlineData(3, "My clubs were stranded", "You hung on to a two")]
    [InlineData(4, "I can't give it back to you", "Three of yours")]
    public void Each_of_two_deals_played_out_and_lost_gets_its_own_reply_and_retry(int number, string secondReply, string secondPraise)
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(number));
        var (player, dealt) = (game.OpenLesson(number, makesMistakes: true), new List<string>());
        player.Lesson.Scene.Table.Dealt += () => dealt.Add(Pbn.Deal(game.Deal));
        // With the retry button hidden before every move, a deal can't be cut short and has to be
        // played out and lost.
        player.BeforeMove = _ => player.Lesson.Scene.View.RetryButton.Active = false;
        player.PlayUntil(() => game.Shows(secondReply));
        player.PlayUntil(() => game.Shows(secondPraise));
        // There are two different deals, and each was dealt twice: once to be lost and once for
        // its retry.
        Assert.Equal([2, 2], dealt.CountBy(deal => deal).Select(deal => deal.Value));
        Assert.Equal(2, player.Failures);
        Assert.DoesNotContain(number - 1, game.Player.CompletedLessons);
    }

    [Fact]
    public void The_competition_resumes_after_a_restart_with_its_first_deal_won()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(20));
        // One stored result and five played cards mean that the first deal is over and the second
        // is under way when the game restarts.
        game.OpenLesson(20).PlayUntil(() => game.Player.Lesson20State.Count == 1 && game.Deal.PlayedCards.Count == 5);
        game.Restart();

        var player = game.OpenLesson(20);
        game.ShouldShow("Won", seconds: 1);
        // Only the second tile offers play: the first deal is already decided and the third has to
        // wait its turn.
        Assert.Equal([false, true, false], game.All<LessonCompetitionDeal>().Select(tile => tile.PlayButton is not null));
        player.PlayToTheEnd();
        Assert.Empty(game.Player.Lesson20State);
        Assert.Contains(TutorialType.Lesson20, Enum.GetValues<TutorialType>().Where(TutorialManager.Instance.IsTutorialCompleted));
    }

    [Fact]
    public void North_answers_a_double_on_the_first_and_third_deals_only()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(20));
        var player = game.OpenLesson(20);
        var auctions = new List<string?>();
        // South doubles if nobody has yet and passes afterwards, so the calls that follow the
        // double show what North makes of it.
        player.FreeCall = () => LessonNotation.Call(game.Deal.Bids.Exists(call => call.IsDouble) ? "P" : "X");
        // The condition only looks on. It notes each auction once its play has begun, when no more
        // calls can be added, and returns false so that play goes on through all three deals.
        player.PlayUntil(() =>
        {
            if (game.Deal.PlayedCards.Count > 0 && !auctions.Contains(game.Deal.BiddingSequence))
            {
                auctions.Add(game.Deal.BiddingSequence);
            }

            return false;
        });
        Assert.Equal(["1C:X:P:1D:P:P:P", "1H:1S:4H:X:P:P:P", "1S:X:P:2H:P:P:P"], auctions);
    }

    [Fact]
    public void Losing_the_competition_leads_to_a_rematch_and_not_to_completion()
    {
        // Two stored results put the third deal next, so a single lost deal decides the
        // competition.
        using var game = GameDriver.AtMainMenu(new() { Player = player => player.Lesson20State = [0, 1] });
        var player = game.OpenLesson(20);
        player.FreeCall = () => LessonNotation.Call("7N");
        player.PlayUntil(() => game.Shows("Hearts were your long, strong suit"));
        player.PlayUntil(() => game.Shows("Better luck next time"));
        player.PlayUntil(() => game.CanTap("Play"));
        // The stored results must be gone, or the rematch would resume the lost competition
        // instead of starting at its first deal.
        Assert.Empty(game.Player.Lesson20State);
        Assert.DoesNotContain(19, game.Player.CompletedLessons);
    }

    /// <summary>Some way into the play, or three quarters through a lesson that has not reached it.</summary>
    private static bool IsHalfway(LessonsController lesson, GameDriver game) => game.Deal.PlayedCards.Count is >= 3 and < 52 || lesson switch
    {
        { Runner: { } runner } => runner.CurrentStepIndex >= runner.CurrentLesson.Steps.Length * 3 / 4,
        { Engine: { } engine } => engine.CurrentStepIndex >= engine.Entity.StepEntities.Count * 3 / 4,
        _ => false,
    };
}
