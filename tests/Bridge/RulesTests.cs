/*
 * Holds the rules code to the laws of bridge in four areas: legal calls, the contract, the winner
 * of a trick and the score. Auctions are written as text, parsed from a dealer and, where a
 * contract is needed, settled on a deal by Bid. Scores are checked twice, by chosen examples
 * through a whole deal and by comparing all contracts and results with a second calculation in
 * ByTheLaws.
 */
namespace NimbleBridge.Bridge.Tests;

/// <summary>The laws: legal calls, the declarer, a trick's winner and the score.</summary>
public class RulesTests
{
    /// <summary>
    /// With North dealing, a double needs an opponent's bid: wrong for South after "1N:P", right
    /// for West after one more pass. A redouble belongs to the doubled side. Three passes end the
    /// auction only after a bid, so the fourth seat may still open.
    /// </summary>
    [Theory]
    [InlineData("", "1C", true)]
    [InlineData("", "X", false)]
    [InlineData("P:P", "X", false)]
    [InlineData("1S", "1H", false)]
    [InlineData("1S", "1S", false)]
    [InlineData("1S", "1N", true)]
    [InlineData("1N", "2C", true)]
    [InlineData("1N", "X", true)]
    [InlineData("1N:P", "X", false)]
    [InlineData("1N:P:P", "X", true)]
    [InlineData("1N", "R", false)]
    [InlineData("1N:X", "R", true)]
    [InlineData("1N:X", "X", false)]
    [InlineData("1N:X:P", "R", false)]
    [InlineData("1N:X:P:P", "R", true)]
    [InlineData("1N:X:R", "R", false)]
    [InlineData("7N", "8C", false)]
    [InlineData("P:P:P", "1C", true)]
    [InlineData("1C:P:P:P", "2C", false)]
    public void OnlyLegalCallsAreAllowed(string auction, string call, bool legal) =>
        Assert.Equal(legal, AuctionRules.IsLegal(AuctionRules.Parse(auction, Direction.NORTH), BridgeHelpers.ConvertToBid(call)));

    /// <summary>
    /// West deals. In the third row West names spades first but North and South win the contract,
    /// so North declares as the first of that side. In the first row the double falls away because
    /// a higher bid follows it.
    /// </summary>
    [Theory]
    [InlineData("1H:X:P:3N:P:P:P", 3, CardSuit.NONE, Direction.SOUTH, false, false)]
    [InlineData("1S:P:2S:P:P:X:P:P:P", 2, CardSuit.SPADES, Direction.WEST, true, false)]
    [InlineData("1S:2S:P:3S:X:R:P:P:P", 3, CardSuit.SPADES, Direction.NORTH, false, true)]
    [InlineData("1C:X:2C:P:P:P", 2, CardSuit.CLUBS, Direction.WEST, false, false)]
    public void TheFirstOfTheWinningSideToNameTheStrainDeclares(
        string auction, int level, CardSuit strain, Direction declarer, bool doubled, bool redoubled)
    {
        var hand = Bid(NotrumpGame, Direction.WEST, auction);

        Assert.Equal((level, strain, declarer, declarer.NextPlayer()), (hand.ContractValue, hand.TrumpSuit, hand.Declarer, hand.Leader));
        // A redoubled contract doesn't count as doubled too; the third row expects false and true.
        Assert.Equal((doubled, redoubled), (BridgeHelpers.IsContractDoubled(hand), BridgeHelpers.IsContractReDoubled(hand)));
        Assert.Equal(auction, hand.BiddingSequence);
    }

    /// <summary>
    /// Cards are dealt out to seats from North. In the last row the aces of other plain suits are
    /// discards, so the 2S that was led wins.
    /// </summary>
    [Theory]
    [InlineData(CardSuit.NONE, "2S KS AH AD", Direction.EAST)]
    [InlineData(CardSuit.HEARTS, "AS 3H 2H KS", Direction.EAST)]
    [InlineData(CardSuit.HEARTS, "2S AD AC KD", Direction.NORTH)]
    public void TheHighestTrumpOrElseTheHighestOfTheSuitLedWins(CardSuit trump, string cards, Direction winner)
    {
        var trick = cards.Split(' ').Select((card, seat) => new PlayedCard(C(card), (Direction)seat)).ToList();
        Assert.Equal(winner, BridgeHelpers.GetWinner(trick, trick[0].Card.Suit, trump).Player);
    }

    /// <summary>
    /// West declares in "P:3N:P:P:P", so nine tricks, 100 + 300, count as -400 for North-South.
    /// Vulnerability is the declarer's: in the first row only the opponents are vulnerable, and 4S
    /// with an overtrick gives 120 + 300 + 30 = 450.
    /// </summary>
    [Theory]
    [InlineData("4S:P:P:P", Vulnerability.EAST_AND_WEST, 11, 450)]
    [InlineData("6H:P:P:P", Vulnerability.BOTH, 12, 1430)]
    [InlineData("3N:X:P:P:P", Vulnerability.NORTH_AND_SOUTH, 7, -500)]
    [InlineData("P:3N:P:P:P", Vulnerability.NORTH_AND_SOUTH, 9, -400)]
    [InlineData("P:4H:P:P:P", Vulnerability.EAST_AND_WEST, 9, 100)]
    [InlineData("2S:X:P:P:P", Vulnerability.NONE, 8, 470)]
    [InlineData("1N:X:R:P:P:P", Vulnerability.BOTH, 13, 3160)]
    [InlineData("7N:X:R:P:P:P", Vulnerability.BOTH, 0, -7600)]
    [InlineData("P:P:P:P", Vulnerability.BOTH, 0, 0)]
    public void ADealIsScoredFromNorthSouthsSide(string auction, Vulnerability vulnerability, int tricks, int score)
    {
        var hand = Bid(NotrumpGame, Direction.SOUTH, auction);
        hand.Vulnerability = vulnerability;
        Assert.Equal(score, ScoreCalculator.GetNorthSouthScore(hand, tricks));
    }

    [Fact]
    public void EveryResultScoresAsTheLawsSay()
    {
        // Covers 7 levels, 5 strains, 3 states of doubling, both vulnerabilities and 0 to 13
        // tricks: 2940 cases.
        var cases =
            from level in Enumerable.Range(1, 7)
            from strain in Deck.Suits.Append(CardSuit.NONE)
            from multiplier in new[] { 1, 2, 4 }
            from vulnerable in new[] { false, true }
            from tricks in Enumerable.Range(0, 14)
            select (level, strain, multiplier, vulnerable, tricks);

        // The tricks promised are the level plus six, so the difference handed over is negative
        // when the contract fails.
        Assert.All(cases, c => Assert.Equal(
            ByTheLaws(c.level, c.strain, c.multiplier, c.vulnerable, c.tricks - c.level - 6),
            ScoreCalculator.GetDeclarerScore(c.level, c.strain, c.tricks, c.multiplier == 2, c.multiplier == 4, c.vulnerable)));
    }

    /// <summary>The duplicate scoring table in closed form.</summary>
    private static int ByTheLaws(int level, CardSuit strain, int multiplier, bool vulnerable, int over)
    {
        if (over < 0 && multiplier == 1)
        {
            return over * (vulnerable ? 100 : 50);
        }

        if (over < 0)
        {
            // Halving the multiplier gives 1 for doubled and 2 for redoubled. Not vulnerable, the
            // penalty rises by 200 and from the fourth trick down by 300; both lines meet at -500
            // for three down, and the lower value holds on either side: -300 for two, -800 for
            // four.
            return multiplier / 2 * (vulnerable ? 300 * over + 100 : Math.Min(200 * over + 100, 300 * over + 400));
        }

        var perTrick = strain is CardSuit.CLUBS or CardSuit.DIAMONDS ? 20 : 30;
        // Notrump earns its extra 10 once, before doubling: 1N redoubled is 40 × 4 = 160.
        var trickScore = (level * perTrick + (strain == CardSuit.NONE ? 10 : 0)) * multiplier;
        // Game depends on the trick score after doubling, so 2S doubled, worth 120, earns the game
        // bonus.
        var game = trickScore < 100 ? 50 : vulnerable ? 500 : 300;
        // The factor is 1 at level six and 2 at level seven, so a grand slam earns 1000, or 1500
        // when vulnerable.
        var slam = Math.Max(0, level - 5) * (vulnerable ? 750 : 500);
        // Overtricks count at trick value unless doubled. The 25 grows with the multiplier into 50
        // or 100 for making a doubled or redoubled contract. Redoubled and vulnerable with six
        // over, this part is 4 × (25 + 600) = 2500.
        return trickScore + game + slam + (multiplier == 1 ? over * perTrick : multiplier * (25 + over * (vulnerable ? 100 : 50)));
    }
}
