/*
 * Checks random dealing by statistics over 2000 seeded deals, and practice deals by exact result.
 * The practice tests parse a fixed deal, let the practice code rearrange it or give it an auction,
 * and read the outcome from the returned hand.
 */
namespace NimbleBridge.Bridge.Tests;

/// <summary>Random deals and practice deals.</summary>
public class DealingTests
{
    [Fact]
    public void DealsAreWholeAndFavourNorthSouthHalfOfTheTime()
    {
        var dealer = new RandomDealer(new Random(1));
        var deals = Enumerable.Range(0, 2000).Select(_ => dealer.DealForPlayer(Direction.EAST)).ToList();
        // If half the deals gave North-South 22 points and chance ruled the rest, the share would
        // be 0.5 + 0.5 × 0.38 = 0.69, the middle of the range asserted for 22.
        double ShareWith(int points) =>
            deals.Count(deal => BridgeHelpers.GetHCP(deal.CardsOfNorthPlayer.Concat(deal.CardsOfSouthPlayer)) >= points) / 2000.0;

        Assert.All(deals, deal => Assert.Equal(13, DdsPosition.Of(deal, []).CountTricksLeft()));
        Assert.Equal(4, deals.DistinctBy(deal => deal.Vulnerability).Count());

        // Left to chance, a side holds 22 points in 38% of the deals and 26 in 13%.
        Assert.InRange(ShareWith(22), 0.65, 0.73);
        Assert.InRange(ShareWith(26), 0.36, 0.44);
    }

    [Fact]
    public void NotrumpPracticeGivesSouthTheStrongestHandAndTiesGoToTheEarlierSeat()
    {
        // North and East tie on four points. North comes first, so its hand changes places with
        // South's, while East and West keep theirs.
        var hand = PracticeDeals.OneNotrump(Pbn.ParseDeal("N:A... .A.. ..K. ...Q"));

        Assert.Equal("N:..K. .A.. A... ...Q", Pbn.Deal(hand));
        Assert.Equal(Direction.SOUTH, hand.Declarer);
    }

    [Theory]
    [InlineData(Direction.SOUTH, "1N:P:P:P")]
    [InlineData(Direction.WEST, "P:P:P:1N:P:P:P")]
    [InlineData(Direction.NORTH, "P:P:1N:P:P:P")]
    [InlineData(Direction.EAST, "P:1N:P:P:P")]
    public void APracticeAuctionBeginsWithItsDealerAndSouthDeclares(Direction dealer, string auction)
    {
        var deal = Pbn.ParseDeal(NotrumpGame);
        deal.Dealer = dealer;
        var hand = PracticeDeals.OneNotrump(deal);

        Assert.Equal((auction, Direction.SOUTH, Direction.WEST), (hand.BiddingSequence, hand.Declarer, hand.Leader));
        Assert.Equal(dealer, hand.Bids[0].Player);
        Assert.Equal(Direction.SOUTH, hand.Bids.Single(bid => !bid.IsPass()).Player);
    }

    /// <summary>
    /// North and South hold 4 + 4 diamonds in the first deal. In the second no suit gives them more
    /// than seven cards, so no trump is chosen.
    /// </summary>
    [Theory]
    [InlineData(NotrumpGame, CardSuit.DIAMONDS)]
    [InlineData("N:K843.Q72.KQ6.Q83 JT9.JT98.J98.JT9 AQ5.AK4.A732.762 762.653.T54.AK54", CardSuit.NONE)]
    public void SuitPracticeIsInAFitWhenThereIsOne(string pbn, CardSuit trump) =>
        Assert.Equal(trump, PracticeDeals.OneOfAFit(Pbn.ParseDeal(pbn), new Random(1)).TrumpSuit);
}
