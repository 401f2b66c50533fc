/*
 * Follows a bid from the auction to its mastery: which kind of bid an auction counts as, when a
 * right call adds to the player's progress, and how the cheat sheet and the score show the result.
 * The first test asks the trackers directly, others go through the mastery service or play real
 * calls at a table, and the last compares the sheet's examples with the engine's explanations.
 * Lessons completed beforehand decide which bids can count.
 */
using NimbleBridge.Deals;

namespace NimbleBridge.Tests.Menus;

/// <summary>Mastering a bid by making it rightly.</summary>
public sealed class MasteryTests
{
    /// <summary>
    /// Calls go round clockwise from the dealer, and in each row that expects a kind the last call
    /// is South's. In 1N:P:2N from NORTH the third call falls to South and counts, whereas 1S from
    /// EAST is East's own call and gives null.
    /// </summary>
    [Theory]
    [InlineData("1S", Direction.SOUTH, MasteryBidType.MajorOpening1H1S)]
    [InlineData("1D", Direction.SOUTH, MasteryBidType.MinorOpening1C1D)]
    [InlineData("1N", Direction.SOUTH, MasteryBidType.OneNTOpening)]
    [InlineData("1N:P:2N", Direction.NORTH, MasteryBidType.TwoNTInvitational)]
    [InlineData("1N:P:3N", Direction.NORTH, MasteryBidType.ThreeNTJump)]
    [InlineData("1H:2C:2H", Direction.NORTH, MasteryBidType.SimpleSuitRaise)]
    [InlineData("1C:X:1N", Direction.NORTH, MasteryBidType.OneNTResponse)]
    [InlineData("1H:P:2D", Direction.NORTH, null)]
    [InlineData("P:P:1N", Direction.NORTH, null)]
    [InlineData("1N:X:3N", Direction.NORTH, null)]
    [InlineData("1S", Direction.EAST, null)]
    [InlineData("1D:X", Direction.EAST, MasteryBidType.TakeoutDouble)]
    [InlineData("P:P:1H:X", Direction.WEST, MasteryBidType.TakeoutDouble)]
    [InlineData("1C:P:P:X", Direction.WEST, MasteryBidType.TakeoutDouble)]
    [InlineData("1C:P:1H:X", Direction.WEST, MasteryBidType.TakeoutDouble)]
    [InlineData("4S:X", Direction.EAST, MasteryBidType.TakeoutDouble)]
    [InlineData("1S:P:4S:X", Direction.WEST, MasteryBidType.TakeoutDouble)]
    [InlineData("1N:X", Direction.EAST, MasteryBidType.PenaltyDouble)]
    [InlineData("1H:1N:X", Direction.NORTH, MasteryBidType.PenaltyDouble)]
    [InlineData("1S:P:3S:P:4S:X", Direction.EAST, MasteryBidType.PenaltyDouble)]
    [InlineData("1H:P:2H:P:4H:P:P:X", Direction.WEST, MasteryBidType.PenaltyDouble)]
    [InlineData("P:1D:P:3D:X", Direction.SOUTH, MasteryBidType.TakeoutDouble)]
    [InlineData("1C:1H:X", Direction.NORTH, null)]
    [InlineData("1S:P:4S:X:P:P:X", Direction.SOUTH, null)]
    public void AnAuctionCountsForAtMostOneBid(string auction, Direction dealer, MasteryBidType? expected)
    {
        // A double counts as the kind that the engine reads it as, whatever its place in the auction suggests.
        var engine = new NimbleBridge.Bidding.BiddingEngine();
        string Describe() => engine.vantor_evaluate(auction, 0, (int)dealer) ?? "";
        // SingleOrDefault throws if two trackers claim the same auction, which enforces the "at
        // most one"; no claim at all gives null.
        Assert.Equal(expected, MasteryBidTracker.All.SingleOrDefault(tracker => tracker.CanTrack(auction, dealer, Describe))?.Type);
    }

    [Theory]
    [InlineData(21, SkillLevelEnum.Beginner, false)]
    [InlineData(22, SkillLevelEnum.Beginner, true)]
    [InlineData(0, SkillLevelEnum.Competitive, true)]
    public void ABidCountsAndShowsOnTheCheatSheetOnceItsLessonIsDone(int done, SkillLevelEnum skill, bool counts)
    {
        // With done at 21 the player stands before lesson 22, which teaches this opening, so
        // nothing counts yet. The Competitive player needs no lessons.
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(done + 1));
        game.Player.SkillLevel = skill;

        Assert.Equal(counts, game.Service<IMasteryBidService>().TrackProgress("1H", Direction.SOUTH));
        game.Popups.ShowCheatSheetPopup();
        game.Wait(0.5f);
        Assert.Equal(!counts, game.Shows("After lesson 22"));
        Assert.Equal(counts, game.Shows("1/25"));
    }

    [Fact]
    public void TwentyFiveRightOpeningsEarnTheBonusOnceAndTheCheatSheetAnnouncesIt()
    {
        // Before lesson 23 major openings already count, but minor ones wait for lesson 24, as the
        // sheet says further down.
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(23));
        var mastery = game.Service<IMasteryBidService>();
        // These are 24 of the 25 needed, so one more right opening decides the bonus.
        Assert.All(Enumerable.Range(0, 24), _ => Assert.True(mastery.TrackProgress("1H", Direction.SOUTH)));
        Open("1C");
        // Open restarts the game, so the service is resolved again here instead of being reached
        // through the earlier variable.
        Assert.Equal((0, 0), (game.Player.MasteryBonus, game.Service<IMasteryBidService>().GetProgress(MasteryBidType.MinorOpening1C1D)));

        Open("1S");
        Assert.False(game.Service<IMasteryBidService>().TrackProgress("1H", Direction.SOUTH));
        Assert.Equal(3, game.Player.MasteryBonus);

        game.OpenMap();
        game.Popups.Front?.Close();
        game.Tap("Cheat Sheet");
        game.ShouldShow("Bid mastered!");
        game.Tap("OK");
        game.ShouldShow("Mastered: +3%");
        game.ShouldShow("After lesson 24");
        // Reading the announcement has to clear the flag, or the sheet would announce the same bid
        // again.
        Assert.False(game.Player.HasNewMasteredBid);

        game.Tap("close");
        var before = game.Player.NimblePoints;
        var spadeGame = new DealScore(Direction.SOUTH, CardSuit.SPADES, 4, 10, false, false, Vulnerability.NONE);
        game.Popups.ShowPointsCalculationPopup(false, spadeGame, null, null);
        game.Until(() => game.Player.NimblePoints != before);
        // Four spades bid and made, undoubled and not vulnerable, score 420; the mastery bonus of
        // 3% raises that to 432.6, which comes out as 433.
        Assert.Equal(433, game.Player.NimblePoints - before);

        void Open(string call)
        {
            // South holds AKQJ5 of spades and 14 high-card points, so 1S is the right opening and
            // 1C a wrong one that must earn nothing.
            game.OpenTable(TableSetup.DealOf("N:432.KQ2.A432.K32 T9.JT98.KQJ.T987 AKQJ5.A43.65.654 876.765.T987.AQJ", Direction.SOUTH));
            game.Call(call);
            game.Wait(1);
            // The file is deleted between the two runs so that the unfinished deal is not taken up
            // again at the next start.
            game.Restart(() => game.Files.Delete("InterruptedHandData.json"));
        }
    }

    [Fact]
    public void ATakeoutDoubleMadeRightlyAtTheTableCountsOnTheCheatSheet()
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(57));
        // East's 15 points and five diamonds produce the 1D opening. South has 15 points, a single
        // diamond and four cards in each other suit, the classic shape for a takeout double.
        game.OpenTable(TableSetup.DealOf("N:JT98.QT9.QT9.AJT K3.A5.AKJ87.7654 AQ54.KJ43.5.KQ32 762.8762.6432.98", Direction.EAST));
        game.Until(() => game.IsMyCall);
        Assert.Equal("1D", BridgeHelpers.GetBiddingSequence(game.Deal.Bids));
        game.Call("X");
        game.Wait(1);
        game.Restart(() => game.Files.Delete("InterruptedHandData.json"));

        game.OpenMap();
        game.Popups.Front?.Close();
        game.Tap("Cheat Sheet");
        game.Tap("Takeout double");
        game.ShouldShow("1/25");
    }

    [Fact]
    public void TheEngineExplainsEveryExampleAsTheBidThatItStandsFor()
    {
        using var game = LessonMapTests.AtMap(22);
        game.Tap("Cheat Sheet");
        // Entries pair with BidTopic.All by position, so a topic that is added or moved needs the
        // same change here.
        string[] explanations =
        [
            "three or more", "five or more", "balanced hand with 15-17", "Invites game", "Enough for game", "Single raise: support",
            "with no raise", "Takeout double: asks", "Penalty double: our",
        ];
        foreach (var (index, topic) in BidTopic.All.Index())
        {
            game.Tap(topic.Name);
            foreach (var example in topic.Examples)
            {
                game.Tap($"Example {example}");
                game.Wait(0.5f);
                game.ShouldShow(explanations[index]);
                // This Escape leaves the example and returns to its topic; the one after the loop
                // leaves the topic for the sheet.
                game.Press(Key.Escape);
                game.Wait(0.5f);
            }

            game.Press(Key.Escape);
        }
    }
}
