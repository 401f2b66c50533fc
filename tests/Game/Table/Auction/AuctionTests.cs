/*
 * Plays whole auctions through the bidding box and checks the calls, the contract and the events
 * that come of them. Most tests build an AuctionRig, wait for South's turn, make South's calls by
 * tapping and let the robots answer; then they read the rig's hand and its list of finishes. The
 * lesson tests instead supply calls themselves, and the end of such an auction does not reach that
 * list.
 */
using NimbleBridge.Deals;
using NimbleBridge.Table;

namespace NimbleBridge.Tests.Table;

/// <summary>The auction at the table, through the bidding box.</summary>
public class AuctionTests
{
    [Fact]
    public void AnAuctionIsBidInTwoStepsAndEndsWithItsContract()
    {
        using var rig = new AuctionRig(Direction.SOUTH).UntilSouthsTurn();
        var (saved, nice) = (new List<string>(), new List<string>());
        // The handler reads the auction at the moment of the request, so each entry shows how far
        // the bidding had come when a save was asked for.
        rig.Bidding.SaveRequested += () => saved.Add(rig.Auction);
        BiddingController.OnNiceBid.Add(call => nice.Add(call.Sequence));

        rig.PickCall("1N");
        rig.Game.ShouldShow("15-17");
        // Picking has shown the meaning but added nothing to the auction; the call exists only
        // after confirm.
        Assert.Equal(("", null), (rig.Auction, rig.Bidding.SouthLastBid));
        rig.Game.Tap("confirm");
        rig.MakeCall("P");
        rig.Game.Until(() => rig.Finishes.Count > 0);

        Assert.Equal([false], rig.Finishes);
        // A save follows each of South's two calls and the end of the auction, but not the robots'
        // calls in between.
        Assert.Equal(["1N", "1N:P:3N:P:P", "1N:P:3N:P:P:P"], saved);
        Assert.Equal(["1N", "1N:P:3N:P:P"], nice);
        Assert.Equal((3, CardSuit.NONE, Direction.SOUTH, Direction.WEST),
            (rig.Hand.ContractValue, rig.Hand.TrumpSuit, rig.Hand.Declarer, rig.Hand.Leader));
        // Turn numbers count rounds from 0: the first four calls are round 0, and South's closing
        // pass at index 4 opens round 1.
        Assert.Equal([0, 0, 0, 0, 1, 1], rig.Hand.Bids.Select(bid => bid.TurnNumber));
        Assert.Same(rig.Hand.Bids[4], rig.Bidding.SouthLastBid);
        Assert.False(rig.Bidding.IsActive);
    }

    [Fact]
    public void FourPassesEndTheAuctionWithoutAContract()
    {
        // West, North and East have passed, so South's pass is the fourth.
        using var rig = new AuctionRig(Direction.WEST, "P:P:P").UntilSouthsTurn();
        rig.MakeCall("P");
        rig.Game.Until(() => rig.Finishes.Count > 0);

        Assert.Equal((true, 0, true), (rig.Finishes.Single(), rig.Hand.ContractValue, rig.Hand.Bids[^1].IsClosingBid));
    }

    [Theory]
    [InlineData(Direction.SOUTH, "", "1C", "P")]
    [InlineData(Direction.EAST, "1N", "2C", "P X")]
    [InlineData(Direction.NORTH, "1H:X", "1S", "P R")]
    [InlineData(Direction.NORTH, "2S:P", "2N", "P")]
    [InlineData(Direction.SOUTH, "1N:X:R:P", "2C", "P")]
    [InlineData(Direction.WEST, "2H:X:R", "2S", "P")]
    [InlineData(Direction.EAST, "7N", null, "P X")]
    public void TheBoxOffersExactlyTheLegalCalls(Direction dealer, string auction, string? cheapest, string others)
    {
        using var rig = new AuctionRig(dealer, auction).UntilSouthsTurn();
        // Bids such as 1C have two characters, while P, X and R have one, so the length separates
        // them. A lookup gives an empty group for a missing key, which the 7N case needs.
        var offered = rig.OfferedCalls.ToLookup(call => call.Length == 2);

        Assert.Equal(cheapest, offered[true].FirstOrDefault());
        // There are 7 * 5 = 35 bids, ranked from 0 for 1C. With 2C, rank 5, as the cheapest, 35 -
        // 5 = 30 must be on offer.
        Assert.Equal(cheapest is null ? 0 : 35 - AuctionRules.Rank(BridgeHelpers.ConvertToBid(cheapest)), offered[true].Count());
        Assert.Equal(others, string.Join(' ', offered[false].Order()));
    }

    [Fact]
    public void EveryWayOutOfAMeaningMakesNoCall()
    {
        using var rig = new AuctionRig(Direction.EAST, "1N").UntilSouthsTurn();
        var game = rig.Game;
        Action[] waysOut = [() => game.Tap("Back"), () => game.Press(Key.Escape), () => game.Tap(5, 5)];
        foreach (var leave in waysOut)
        {
            rig.PickCall("X");
            // The meaning must be open before it is left; otherwise Escape or the tap would act on
            // the table behind it.
            game.Until(() => game.CanTap("confirm"));
            leave();
            rig.UntilKeysShow();
        }

        Assert.Equal("1N", rig.Auction);
        Assert.False(game.HasQuit);
    }

    [Fact]
    public void AnAuctionBegunAfreshOverAnOpenMeaningShowsTheKeysAgain()
    {
        using var rig = new AuctionRig(Direction.SOUTH).UntilSouthsTurn();
        rig.PickCall("7N");
        rig.Game.Wait(1);

        rig.Bidding.Initialize(isNewRound: true, startBidding: true);
        rig.MakeCall("1D");

        Assert.StartsWith("1D", rig.Auction);
    }

    [Fact]
    public void ARobotsCallIsMarkedAndExplainedOnATap()
    {
        using var rig = new AuctionRig(Direction.SOUTH, "1N:P:2D:P").UntilSouthsTurn();
        // Index 2 is North's 2D. The single alert mark on the screen has to belong to it and not
        // to the opening or a pass.
        var transfer = rig.Bidding.GetBiddingInfoItemByBid(rig.Hand.Bids[2]);
        Assert.True(Assert.Single(rig.Game.Sight.Matching("alert")).IsWithin(transfer));

        rig.Game.Tap(transfer);
        rig.Game.Find<MeaningOfTheBidPopup>();
        rig.Game.ShouldShow("Between 5 and");
        rig.Game.Press(Key.Escape);
        rig.MakeCall("2H");

        Assert.Equal((1, Direction.SOUTH), (rig.Hand.Bids[4].TurnNumber, rig.Hand.Bids[4].Player));
    }

    [Fact]
    public void TheLongestPossibleAuctionScrollsToItsLastCalls()
    {
        // Each of the 35 bids is doubled and redoubled after two passes each time, which makes 9
        // calls. With three passes in front that is 3 + 35 * 9 = 318, and South's closing pass is
        // number 319.
        var ladder = Enumerable.Range(0, 35).Select(rank => $"{rank / 5 + 1}{"CDHSN"[rank % 5]}:P:P:X:P:P:R:P:P");
        using var rig = new AuctionRig(Direction.NORTH, "P:P:P:" + string.Join(':', ladder)).UntilSouthsTurn();
        rig.Game.Wait(1);

        Assert.NotNull(rig.Game.Sight.Reach(rig.Bidding.GetBiddingInfoItemByBid(rig.Hand.Bids[^1])));
        rig.MakeCall("P");
        rig.Game.Until(() => rig.Finishes.Count > 0);
        Assert.Equal((319, true), (rig.Hand.Bids.Count, BridgeHelpers.IsContractReDoubled(rig.Hand)));
    }

    [Fact]
    public void OnlyAdvancedPracticeHasAHint()
    {
        var setup = new GameSetup { Player = player => player.SkillLevel = SkillLevelEnum.Competitive };
        // The block disposes the first game before the second starts, because both set the mode on
        // the same GameManager instance.
        using (var justPlay = new AuctionRig(Direction.SOUTH, setup: setup).UntilSouthsTurn())
        {
            Assert.False(justPlay.Game.CanTap("Hint"));
        }

        using var rig = new AuctionRig(Direction.SOUTH, mode: GameMode.PRACTICE, setup: setup).UntilSouthsTurn();
        rig.Game.Tap("Hint");

        var hinted = Assert.Single(rig.Game.Sight.Matching("hinted"));
        Assert.True(hinted.IsWithin(rig.Bidding.BidSelector.GetBidItemByBid(BridgeHelpers.ConvertToBid("1N"))!));
    }

    [Fact]
    public void ALessonRefusesCallsAndPlacesEachAcceptedOneOnce()
    {
        using var rig = new AuctionRig(Direction.SOUTH, mode: GameMode.LESSON);
        var (bidding, refusals) = (rig.Bidding, 0);
        // In this lesson the test places the calls: an accepted call raises OnBid, and Place
        // enters it. The refused 1D must not get that far, or the final sequence would hold it.
        bidding.OnBid += Place;
        bidding.Initialize(isNewRound: true, startBidding: false);
        bidding.ShowBiddingPanels();
        bidding.ShowBidSelector();
        bidding.BidSelector.SetupActiveBidsForLesson(BridgeHelpers.GetBidsFromSequence("1D:1N"));
        bidding.BidSelector.SetNotActiveBids(BridgeHelpers.GetBidsFromSequence("1D"), _ => refusals++);

        rig.MakeCall("1D");
        rig.UntilKeysShow();
        Assert.Equal(["1D", "1N"], rig.OfferedCalls);
        rig.MakeCall("1N");
        // The computer does not bid here, so the test fetches the calls of West and North and
        // places them when their turns come.
        foreach (var seat in new[] { Direction.WEST, Direction.NORTH })
        {
            rig.Game.Until(() => bidding.Current == seat);
            Place(bidding.GetBidForPlayerByPBN(seat));
        }

        rig.Game.Wait(1);
        bidding.FinishLessonBidding();
        Assert.Equal((1, "1N:P:3N", 3), (refusals, rig.Hand.BiddingSequence, rig.Hand.ContractValue));
        Assert.Empty(rig.Finishes);

        void Place(Bid bid)
        {
            // The call must be stored before BidByCurrentPosition is asked to move on, since that
            // method gets no call as an argument.
            BridgeManager.Instance.LessonPlayerBid = bid;
            bidding.BidByCurrentPosition(moveNext: true);
        }
    }

    [Fact]
    public void ALessonsOwnCallsReplaceTheRobotsAndItHearsOfTheEnd()
    {
        using var rig = new AuctionRig(Direction.SOUTH, mode: GameMode.LESSON);
        var ended = false;
        var northsCall = new Bid { Player = Direction.NORTH, BidValue = 7, BidSuit = CardSuit.NONE };
        // Set before the bidding starts, so that North's 7N is ready when its turn comes.
        rig.Bidding.SetLessonSpecificData([northsCall], computerBidding: true, () => ended = true);
        rig.UntilSouthsTurn().MakeCall("1N");
        rig.MakeCall("P");
        rig.MakeCall("P"); // West, with a sure trick, has doubled.
        rig.Game.Until(() => ended);

        Assert.StartsWith("1N:P:7N", rig.Auction);
        Assert.Empty(rig.Finishes);
    }

    [Fact]
    public void AFinishedAuctionIsExplainedByItsOwnDealerAndVulnerability()
    {
        // The rig's dealer is West while the tab is given South, so a tab that read the dealer
        // from the current hand would fail the checks below.
        using var rig = new AuctionRig(Direction.WEST);
        var tab = rig.Game.World.Persistent.Add(new BiddingTab().Fill());
        tab.Initialize(AuctionRules.Parse("P:1N:P:P:P", Direction.SOUTH), Vulnerability.BOTH);

        var (pass, opening) = (tab[Direction.SOUTH][0], tab[Direction.WEST][0]);
        Assert.Equal(new AuctionCall("P:1N", Direction.SOUTH, Vulnerability.BOTH), opening.Call);
        Assert.True(opening.CanvasPosition.Y < pass.CanvasPosition.Y && opening.CanvasPosition.X < pass.CanvasPosition.X);
    }
}
