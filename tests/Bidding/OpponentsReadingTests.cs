namespace NimbleBridge.Bidding.Tests;

/// <summary>How judgement's imagined layouts read the calls of partner and of the opponents.</summary>
public sealed class OpponentsReadingTests
{
    /// <summary>
    /// In an auction that the opponents opened, a bid of theirs that may be stretched reads looser to us than to their partner: a hand
    /// outside it is less unlikely to us, and a hand that fits it no more likely. Partner's calls read as they do where no seat is
    /// reading, and so do the opponents' openings and book bids, and their bids once the other side has opened, stretched or not.
    /// </summary>
    [Theory]
    [InlineData("1S P 2H P 2S", true)]
    [InlineData("1S 2H 2S", true)]
    [InlineData("1S X 2S", true)]
    [InlineData("1H 1S 4H", true)]
    [InlineData("1H", false)]
    [InlineData("1H 1S", false)]
    [InlineData("1S P 3S", false)]
    [InlineData("1H P 2H P P 2S", false)]
    [InlineData("2H 2S", false)]
    public void A_stretched_bid_in_their_own_auction_reads_looser_to_us(string auction, bool looser)
    {
        var (position, random) = (Robots.Read(auction), new Random(7));
        var bidder = position.Before!.Seat;
        var (unread, asPartner, asOpponent) = (
            new Evidence(position, bidder, false), new Evidence(position, bidder, false, bidder ^ 2),
            new Evidence(position, bidder, false, (bidder + 1) & 3));
        var (fits, eased) = (0, 0);
        for (var deal = 0; deal < 3000; deal++)
        {
            var cards = Robots.Deal(random)[0].Cards;
            var (ours, theirs) = (asOpponent.Doubt(cards), asPartner.Doubt(cards));
            Assert.Equal(unread.Doubt(cards), theirs);
            Assert.InRange(ours, 0, theirs);
            (fits, eased) = (fits + (theirs == 0 ? 1 : 0), eased + (ours < theirs ? 1 : 0));
        }

        Assert.InRange(fits, 1, 2999);
        Assert.Equal(looser, eased > 0);
    }
}
