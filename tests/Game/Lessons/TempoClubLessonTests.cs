/*
 * Plays the lessons whose drills, scoring, coaching or competition need more than the common
 * steps, and checks the state they leave in the runner, the table and the player's record. As
 * elsewhere, a test opens a lesson by number and moves on to a known line. The order of the waits
 * follows the lesson, since play can't go back to a line already passed.
 */
using Newtonsoft.Json;

namespace NimbleBridge.Tests.Lessons;

/// <summary>The Tempo Club's lessons that have code of their own.</summary>
public sealed class TempoClubLessonTests
{
    /// <summary>
    /// The auctions are split at spaces, one for each deal in order, and colons separate the calls
    /// within one.
    /// </summary>
    [Theory]
    [InlineData(23, "1H 1C P 1S 1D")]
    [InlineData(35, "1S:P:2S 1H:P:1N 1N:P:3N 1H:P:P 1C:P:1H 1N:P:2N")]
    public void A_drill_repeats_each_deal_until_its_call_is_right_and_then_explains_that_deal(int number, string auctions)
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(number));
        var player = game.OpenLesson(number, makesMistakes: true);
        var runner = player.Lesson.Runner!;
        var deals = runner.CurrentLesson.Steps.SelectMany(step => step.Part.Deals).ToList();
        foreach (var (index, auction) in auctions.Split(' ').Index())
        {
            player.PlayUntil(() => game.Shows("Try Again!"));
            // The wrong call has been answered, but the index must not move until the right one is
            // made.
            Assert.Equal(index, runner.IndexStore);
            player.PlayUntil(() => runner.IndexStore > index);
            Assert.Equal(auction, BridgeHelpers.GetBiddingSequence(game.Deal.Bids));
            if (index > 0)
            {
                // The texts lag one behind the auctions: at index 1 the explanation is that of
                // deals[0], and the first auction has none to check. Twelve characters are enough
                // to recognise it.
                game.ShouldShow(deals[index - 1].Text[..12]);
            }
        }
    }

    /// <summary>
    /// The dealer is chosen so that South makes the last call: in 1N:P:3N North opens, East passes
    /// and South raises.
    /// </summary>
    [Theory]
    [InlineData(22, "1D", Direction.SOUTH)]
    [InlineData(24, "1N", Direction.SOUTH)]
    [InlineData(29, "1N:P:3N", Direction.NORTH)]
    [InlineData(34, "1H:P:2H", Direction.NORTH)]
    public void Finishing_a_lesson_unlocks_the_mastery_of_its_bid(int number, string auction, Direction dealer)
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(number));
        game.Player.SkillLevel = SkillLevelEnum.Beginner;
        var mastery = game.Service<IMasteryBidService>();
        // The same question must fail before the lesson, or its success afterwards would prove
        // nothing.
        Assert.False(mastery.TrackProgress(auction, dealer));

        game.OpenLesson(number).PlayToTheEnd();
        Assert.True(mastery.TrackProgress(auction, dealer));
    }

    [Fact]
    public void The_scoring_walkthrough_shows_four_totals_without_a_game_bonus_and_awards_nothing()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(25));
        var player = game.OpenLesson(25);
        // The whole record is compared as text, so a change to any stored value shows, not just
        // points or experience.
        var before = JsonConvert.SerializeObject(game.Player);
        foreach (var (comment, total) in new[] { ("So our total", 90), ("a little dry", 120), ("Bid 2, Made 3", 150), ("We’d only", 270) })
        {
            player.PlayUntil(() => game.Shows(comment));
            var rows = game.Find<PointsCalculationPopup>().Rows;
            Assert.Contains(rows.Total.Descendants().OfType<Label>(), label => label.Text == $"{total}");
            Assert.False(rows.GameBonus.Active);
        }
        player.PlayUntil(() => game.Shows("Always win"));
        Assert.Equal(before, JsonConvert.SerializeObject(game.Player));
    }

    [Fact]
    public void The_second_attempt_at_lesson_31_starts_from_nothing()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(31));
        var player = game.OpenLesson(31);
        player.PlayUntil(() => game.Shows("Before trick one"));
        // All 13 tricks are over, 7 + 6, so the second attempt has real counts to clear.
        Assert.Equal((7, 6), (game.Bridge.NSTricks, game.Bridge.EWTricks));

        player.PlayUntil(() => game.Shows("The same deal, slowly"));
        Assert.Equal((0, 0, 1, Direction.WEST), (game.Bridge.NSTricks, game.Bridge.EWTricks, game.Bridge.TrickNumber, game.Bridge.Current));
        Assert.Empty(game.Deal.PlayedCards);
    }

    [Fact]
    public void Lesson_36_coaches_afresh_after_a_retry()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(36));
        var player = game.OpenLesson(36);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            player.PlayUntil(() => game.Shows("Now lead a Heart"));
            Assert.Equal(1, game.Bridge.NSTricks);
            player.PlayUntil(() => game.Shows("Excellent. Now finish"));
            Assert.DoesNotContain(game.Deal.GetOrderedCardsByDirection(Direction.SOUTH), card => card.Suit == CardSuit.HEARTS);
            // The retry sends the loop through the same coaching again, and its lines appear a
            // second time only if the lesson has forgotten that it gave them.
            player.Lesson.Runner!.Retry();
        }
    }

    [Fact]
    public void The_competition_resumes_at_its_second_deal_where_North_guesses_the_lead()
    {
        // The single 0 stands for a lost first deal, so the lesson opens at the second. Winning
        // that one adds a 1.
        using var game = GameDriver.AtMainMenu(new() { Player = player => player.Lesson37State = [0] });
        var player = game.OpenLesson(37);
        game.ShouldShow("Lost", seconds: 1);
        player.PlayUntil(() => game.Shows("I GUESSED to lead a Spade"));
        Assert.Equal([0, 1], game.Player.Lesson37State);

        // The free call is set only now, so that the second deal is bid as usual and the third is
        // lost in 7N.
        player.FreeCall = () => LessonNotation.Call("7N");
        player.PlayUntil(() => game.Shows("A word about the bidding"));
        // During these five seconds the player makes no move, so the closing line must wait for
        // one and not follow by itself.
        game.Wait(5);
        Assert.False(game.Shows("You may try again"));
        player.PlayUntil(() => game.Shows("You may try again"));
        Assert.Empty(game.Player.Lesson37State);
        Assert.DoesNotContain(36, game.Player.CompletedLessons);
    }
}
