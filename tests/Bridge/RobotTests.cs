/*
 * Tests the robots from whole deals down to single decisions. A table of four bids and plays a
 * deal, and its record is replayed under the rules. Below that come the layouts a robot imagines,
 * the choice of an opening lead, the weighing of solver scores and the screening of engine
 * replies. The last test covers a simple bidder that needs no engine.
 */
using NimbleBridge.Bidding;

namespace NimbleBridge.Bridge.Tests;

/// <summary>Robots that bid and play whole deals from what they may know.</summary>
public class RobotTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void FourRobotsBidAndPlayLegallyAndTheSameSeedRepeatsIt(int layouts)
    {
        var options = new RobotTableOptions { Layouts = layouts, Seed = 7 };
        var deal = Pbn.ParseDeal(NotrumpGame);
        deal.Dealer = Direction.SOUTH;

        var played = new RobotTable(options).Play(deal);
        // The same seed with another degree of parallelism must give the same cards, so results
        // may not depend on which work finishes first.
        var again = new RobotTable(options with { Parallelism = 3 }).Play(deal);

        Assert.Equal((3, CardSuit.NONE, Direction.SOUTH), (played.ContractValue, played.TrumpSuit, played.Declarer));
        Assert.Equal(played.PlayedCards.Select(card => card.ToString()), again.PlayedCards.Select(card => card.ToString()));
        // The table must leave the deal it was given untouched, which also lets both runs start
        // from the same state.
        Assert.Empty(deal.Bids);
        // The replay takes the robots' own auction and then tests each card for turn and legality
        // before playing it.
        var replay = After(Bid(NotrumpGame, Direction.SOUTH, played.BiddingSequence!), "");
        foreach (var card in played.PlayedCards)
        {
            Assert.True(replay.Current == card.Player && replay.CanPlay(card.Card));
            replay.PlayCard(card.Card);
        }

        // After thirteen tricks the number stands at 14, and South declares, so the tricks made
        // are North-South's.
        Assert.Equal((14, played.MadeTricks), (replay.TrickNumber, replay.NSTricks));
        Assert.InRange(played.MadeTricks, layouts == 0 ? 11 : 9, layouts == 0 ? 11 : 12);
    }

    /// <summary>
    /// The token is cancelled before play begins, so the table has to notice it rather than finish
    /// the deal.
    /// </summary>
    [Fact]
    public void ACancelledTableStops() => Assert.Throws<OperationCanceledException>(
        () => new RobotTable(new RobotTableOptions()).Play(Pbn.ParseDeal(NotrumpGame), new CancellationToken(canceled: true)));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LayoutsKeepWhatTheRobotKnowsAndVaryTheRest(bool turned)
    {
        // Holdings run clockwise from the declarer. Starting them at North and turning the table
        // brings the declarer to South, so the checks below serve both cases.
        const string FromDeclarer = "AQ5.AK4.A732.762 7632.653.4.AKT54 K84.Q72.KQ65.Q83 JT9.JT98.JT98.J9";
        var hand = Bid((turned ? "N:" : "S:") + FromDeclarer, turned ? Direction.NORTH : Direction.SOUTH, "1N:P:3N:P:P:P");
        // Two tricks are complete and North has led the 5D to the third. West's 2S on the second
        // diamond shows a void, and East is to play.
        var play = After(turned ? Turn(hand) : hand, "4D KD 8D 2D QD 9D 3D 2S 5D");

        var layouts = new HandGenerator(new BiddingEngine().Fork(1)).GetPlayingPbnHands(hand, play.Current, 16);

        Assert.Equal(16, layouts.Count);
        Assert.True(layouts.Distinct().Count() > 8);
        Assert.All(layouts, layout =>
        {
            var cards = Pbn.ParseDeal(layout);
            // Only the cards are replaced and the trick in progress stays, so a layout with a
            // wrong number of cards in some hand would not give 13 - 2 = 11.
            Assert.Equal(11, (DdsPosition.Of(hand, play.PlayedCardsInTrick) with { Pbn = layout }).CountTricksLeft());
            // East sees its own cards and the dummy, so these two hands are the same in each
            // layout. West may get any cards but diamonds, and South must keep points that suit
            // its 1N.
            Assert.Equal("K84.Q72.6.Q83", Pbn.Holding(cards.CardsOfNorthPlayer));
            Assert.Equal("JT9.JT98.JT.J9", Pbn.Holding(cards.CardsOfEastPlayer));
            Assert.False(cards.HasSuitCard(Direction.WEST, CardSuit.DIAMONDS));
            Assert.InRange(BridgeHelpers.GetHCP(cards.CardsOfSouthPlayer), 14, 17);
        });
    }

    [Fact]
    public void TheOpeningLeadComesFromTheEngineAlsoOnATurnedTable()
    {
        // East is on lead against North as dealt. After the turn the same hand, with its clubs
        // headed by KQJT9, sits West.
        var hand = Turn(Bid("N:AQ5.AK4.A732.762 76.653.T94.KQJT9 K84.Q72.KQ65.A83 JT932.JT98.J8.54", Direction.NORTH, "1N:P:3N:P:P:P"));

        var lead = new SimulationPlayer(new BiddingEngine(), 4, SolverPriority.Table).Choose(hand, Direction.WEST, []);

        Assert.Equal("KC", Name(lead.Card));
        Assert.StartsWith("KC", lead.LeadDescription);
        Assert.Empty(lead.Layouts);
    }

    /// <summary>
    /// An answer reads as a card, any cards equal to it, and a score; the same card may come back
    /// once for each layout. In the first row KH totals 3 + 5 = 8 against 4 + 3 = 7 for 5H.
    /// </summary>
    [Theory]
    [InlineData("the best total wins", "", "KH=3 5H=4 KH=5 5H=3", "KH")]
    [InlineData("of equal totals the lowest", "", "KH=4 5H=4", "5H")]
    [InlineData("of equal cards the lowest", "", "KH,QH=4 5H=3", "QH")]
    [InlineData("third hand high", "2H 3H", "KH,QH=4 5H=4", "KH")]
    [InlineData("but low under the ace", "2H AH", "KH,QH=4 5H=4", "5H")]
    [InlineData("and low after a ruff", "2H 2S", "KH,QH=4 5H=4", "5H")]
    [InlineData("and low when discarding", "2D 3D", "KH,QH=4 5H=3", "QH")]
    public void TheLayoutsAnswersAreWeighedTogether(string rule, string trick, string answers, string expected)
    {
        var play = Position("N:.2.2. 2..3. .KQ5.. ...", CardSuit.SPADES, Direction.NORTH);
        var played =
            trick.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((card, seat) => new PlayedCard(C(card), (Direction)seat));
        // The first field is the card and the last its score; those between, if any, are the equal
        // cards.
        var scored = answers.Split(' ').Select(answer => answer.Split(',', '=')).Select(fields =>
            new DdsCard(new Card(CardSuit.HEARTS, C(fields[0]).Value) { Score = int.Parse(fields[^1]) }, [.. fields[1..^1].Select(C)]));

        Assert.Equal((rule, expected), (rule, Name(SimulatedCardChoice.Choose(scored, Direction.SOUTH, play.Hand, [.. played]))));
    }

    /// <summary>
    /// After 1N the reply 1S is too low and R has no double to answer. "2NT" is not how a call is
    /// spelled, and a missing reply is a pass as well.
    /// </summary>
    [Theory]
    [InlineData("2C", "2C")]
    [InlineData("X", "X")]
    [InlineData("1S", "P")]
    [InlineData("R", "P")]
    [InlineData("2NT", "P")]
    [InlineData("ZZ", "P")]
    [InlineData(null, "P")]
    public void AnEngineReplyThatIsNoLegalCallIsAPass(string? reply, string call) =>
        Assert.Equal(call, BiddingService.LegalOrPass(reply, "1N"));

    /// <summary>
    /// Near pairs mark the limits: after a pass, six clubs headed by AKJ stay silent but seven open
    /// 3C. The same five hearts overcall 1D with 1H, yet pass over 1S, where they would have to go
    /// to the two level.
    /// </summary>
    [Theory]
    [InlineData("", "A2.3.KQ765.K8765", "P")]
    [InlineData("", "AKQ2.AK32.K32.J2", "2N")]
    [InlineData("", "AKQ32.AK3.K32.J2", "1S")]
    [InlineData("P", "32.432.32.AKJ432", "P")]
    [InlineData("P", "32.32.32.AKJ5432", "3C")]
    [InlineData("1C:P", "K32.Q32.K32.5432", "1N")]
    [InlineData("1H:P", "K32.Q32.K32.K432", "3H")]
    [InlineData("2C:P", "Q5432.65432.2.32", "3S")]
    [InlineData("2C:P", "32.32.KQ5432.432", "5D")]
    [InlineData("1N:P", "AK5432.Q32.2.432", "2N")]
    [InlineData("1D", "A32.AK432.J2.432", "1H")]
    [InlineData("1S", "A32.AK432.J2.432", "P")]
    [InlineData("1D:1S:P", "K32.Q32.K32.5432", "2S")]
    [InlineData("1S:P:2S:P", "AKQ32.AK3.K32.J2", "P")]
    [InlineData("1S:P:P:2H:P", "AK2.AQ2.KQ2.5432", "4H")]
    public void TheFallbackBidderOpensRespondsAndOvercallsOnce(string auction, string holding, string call)
    {
        var bids = AuctionRules.Parse(auction, Direction.NORTH);
        // The seat to call follows from the number of calls: after "1C:P" it is two places on from
        // North, the opener's partner.
        var chosen = new BiddingManager().ChooseCall(Pbn.ParseHolding(holding), bids, Direction.NORTH.Clockwise(bids.Count));
        Assert.Equal(call, BridgeHelpers.GetBid(chosen));
    }
}
