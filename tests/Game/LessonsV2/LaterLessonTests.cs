/*
 * Plays single lessons through a driven game and checks what is peculiar to each. A test starts
 * from a profile prepared for its lesson, lets a LessonPlayer act until a condition holds, and
 * steps in by hand where a certain card or call is needed. Lessons are numbered from 1 when opened
 * but from 0 in the stored record and the entity reader, so lesson 41 is 40 in CompletedLessons.
 */
namespace NimbleBridge.Tests.LessonsV2;

/// <summary>What is particular to single lessons from 38 on.</summary>
public sealed class LaterLessonTests
{
    [Fact]
    public void Lesson_38_gives_back_a_side_suit_lead_and_wants_seven_more_tricks_after_the_fifth()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(38));
        var player = game.OpenLesson(38);
        game.Tap("Skip Intro");
        // Waiting for an offered card as well as for trick 2 makes sure that it is the player's
        // turn before the test taps one.
        player.PlayUntil(() => game.Bridge.TrickNumber == 2 && player.Lesson.Scene.Tricks.Offered.Count > 0);
        Play(game, Direction.SOUTH, "CA");
        game.ShouldShow("Draw trump until the opponents are void.");
        // Four cards are the first trick alone: the club ace has been taken back and does not
        // count as played.
        Assert.Equal(4, game.Deal.PlayedCards.Count);

        player.PlayUntil(() => game.Shows("Now win at least 7 more tricks"));
        // Twenty cards are five whole tricks, of which North and South hold three when the new
        // target is announced.
        Assert.Equal((20, 3), (game.Deal.PlayedCards.Count, game.Bridge.NSTricks));
    }

    [Fact]
    public void Ducking_in_lesson_41_loses_four_tricks_and_brings_the_hint_and_another_try()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(41));
        var player = game.OpenLesson(41);
        player.PlayUntil(() => player.Lesson.Scene.Tricks.Offered.Count > 0);
        Play(game, Direction.NORTH, "H6");
        player.PlayUntil(() => game.Shows("Play Again"));
        Assert.Equal(4, game.Bridge.EWTricks);
        // Assert.Subset takes the containing set first, so the five named cards must be among
        // those played, and other cards may be there too.
        Assert.Subset(game.Deal.PlayedCards.Select(played => LessonNotation.Name(played.Card)).ToHashSet(), Set("H2 HK DA D4 SA"));

        game.Tap("Hint");
        game.ShouldShow("This is a tough one!");
        player.PlayToTheEnd();
        Assert.Equal((1, true), (player.Failures, game.Player.CompletedLessons.Contains(40)));
    }

    [Fact]
    public void Retrying_before_the_end_still_brings_the_advice()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(44));
        var player = game.OpenLesson(44, makesMistakes: true);
        player.PlayUntil(() => game.CanTap("Retry"));
        game.Tap("Retry");
        game.ShouldShow("They win the race");
        // A retry taken in mid-play brings the advice without counting as a failure.
        Assert.Equal(0, player.Failures);
        game.Tap("TRY AGAIN");
        game.Until(() => game.Deal.PlayedCards.Count == 0);
    }

    [Fact]
    public void A_tempting_call_gets_its_own_reply_and_any_other_the_general_one()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(46));
        game.OpenLesson(46).PlayUntil(() => game.IsMyCall);
        // The first call has a reply of its own and the second gets the general one. Each reply
        // must be closed before the next call can be tried.
        foreach (var (call, reply) in new[] { ("1N", "That would deny four spades"), ("2D", "stay at the one level") })
        {
            game.Call(call);
            game.ShouldShow(reply);
            game.Tap("OK");
        }

        // Neither refused call was kept, so the auction is still two calls long.
        Assert.Equal(2, game.Deal.Bids.Count);
    }

    [Fact]
    public void A_turned_table_is_turned_back_for_the_retry()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(49));
        // Read from the lesson's own entity, apart from the running game, so that turning the
        // table cannot alter the expected deal.
        var dealt = Pbn.Deal(LessonEntityReader.Load(48).HandEntity.Build());
        var player = game.OpenLesson(49, makesMistakes: true);
        player.PlayUntil(() => game.Deal.SouthAndNorthCardsSwiped);
        // The failure count alone would be too early: the retry has to reach the player's call
        // before deal and auction can be compared.
        player.PlayUntil(() => player.Failures == 1 && game.IsMyCall);
        Assert.Equal((dealt, "1N:P"), (Pbn.Deal(game.Deal), BridgeHelpers.GetBiddingSequence(game.Deal.Bids)));
    }

    [Fact]
    public void Lesson_56_shows_its_leaderboard_without_a_server()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(56) with { ServerDown = true });
        var player = game.OpenLesson(56);
        player.PlayUntil(() => game.Shows("Here you are"));
        // The index counts from 0, so the arrow belongs in the sixth row.
        Assert.Equal(5, game.All<QTLeaderboardItem>().ToList().FindIndex(row => row.Descendants().Any(node => node is PointerArrow)));
        player.PlayUntil(() => game.Shows("climb that list"));
        Assert.Empty(game.All<QTLeaderboardItem>());
    }

    [Fact]
    public void Winning_losing_and_winning_the_final_completes_the_course_across_a_restart()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(57));
        // One stored result and five played cards mean that the first deal is over and the second
        // is one card into its second trick, so the restart interrupts a deal.
        game.OpenLesson(57).PlayUntil(() => game.Player.Lesson57State.Count == 1 && game.Deal.PlayedCards.Count == 5);
        game.Restart();
        game.OpenMap();
        while (game.TryUntil(() => game.Popups.IsActivePopup, seconds: 1))
        {
            game.Press(Key.Escape);
        }

        game.StartLesson(57);
        // The restart calls for a new LessonPlayer, and this one plays badly so that the second
        // deal is lost.
        var player = new LessonPlayer(game) { PlaysBadly = true };
        game.ShouldShow("Won", seconds: 1);
        // Only the second of the three deals may be played: the first is already won and the third
        // has to wait.
        Assert.Equal([false, true, false], game.All<LessonCompetitionDeal>().Select(tile => tile.PlayButton is not null));

        player.PlayUntil(() => game.Player.Lesson57State.Count == 2 && game.Deal.PlayedCards.Count == 1);
        Assert.Equal([1, 0], game.Player.Lesson57State);
        Assert.StartsWith("P:P:1D:P:1H", game.Deal.BiddingSequence);
        player.PlayToTheEnd();
        game.ShouldShow("Congratulations! You've completed the core lessons of Nimble Bridge.");
        // The results are kept only while the final is under way. Completing it empties them.
        Assert.Empty(game.Player.Lesson57State);
    }

    [Fact]
    public void Winning_only_the_last_deal_of_the_final_leads_to_a_rematch()
    {
        // Two stored zeros are two lost deals, so the final resumes at the third, and winning that
        // cannot turn the result.
        using var game = GameDriver.AtMainMenu(new() { Player = player => player.Lesson57State = [0, 0] });
        var player = game.OpenLesson(57);
        player.PlayUntil(() => game.Shows("The doctors win this time"));
        player.PlayUntil(() => game.CanTap("Play"));
        Assert.Equal([true, false, false], game.All<LessonCompetitionDeal>().Select(tile => tile.PlayButton is not null));
        Assert.DoesNotContain(56, game.Player.CompletedLessons);
    }

    private static HashSet<string> Set(string words) => [.. LessonNotation.Words(words)];

    /// <summary>
    /// Plays a chosen card in place of the LessonPlayer's choice. It takes two taps on the same
    /// card view, with a short wait between them.
    /// </summary>
    private static void Play(GameDriver game, Direction seat, string card)
    {
        var view = game.Table.CardsController.PlayerCards[seat].GetCardView(LessonNotation.Card(card));
        game.Tap(view);
        game.Wait(0.3f);
        game.Tap(view);
    }
}
