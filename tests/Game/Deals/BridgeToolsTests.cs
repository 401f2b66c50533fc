/*
 * Runs tables of auctions and single tricks through the checks for feats, and compares the names
 * of all that pass with the expected ones, so a feat too many fails as surely as one too few. The
 * deal checks take the contract from the hand and the trick counts from the BridgeManager
 * singleton, so both are set before each check. The trick checks look at cards that PlayState has
 * really played. North and South are the player's side throughout, and South makes the first call.
 */
using NimbleBridge.Deals;

namespace NimbleBridge.Tests.Deals;

/// <summary>The feats that a deal or a trick earns.</summary>
public sealed class BridgeToolsTests : IDisposable
{
    /// <summary>
    /// The expected names follow this order and are read from Method.Name, so each entry has to be
    /// the method itself: a lambda would report another name.
    /// </summary>
    private static readonly Func<Hand, bool>[] DealChecks =
    [
        BridgeTools.BidAndMakeAGame, BridgeTools.SmallSlam, BridgeTools.GrandSlam, BridgeTools.Open7NTAndMakeIt,
        BridgeTools.MakeDoubledContract, BridgeTools.MakeReDoubledContract, BridgeTools.DoubleAnOpponentIntoGame,
        BridgeTools.GoDownInADoubledContract, BridgeTools.GoDownInAReDoubledContract, BridgeTools.GoDown4OrMoreTricksInADoubledContract,
        BridgeTools.GoDownOneTrickInAGrandSlamContract, BridgeTools.DefeatDoubledContract, BridgeTools.OpenAndMakeWeak2Contract,
    ];

    private readonly GameDriver _game = GameDriver.AtMainMenu();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Only the player's side earns. 4H made by West gives nothing, and neither does 4C with 12
    /// tricks, as its 80 points are no game. A 3H contract needs 9 tricks, so 5 tricks are four
    /// down, and with the redouble that earns the redoubled feat in place of the doubled one,
    /// beside the one for four tricks or more.
    /// </summary>
    [Fact]
    public void ADealEarnsExactlyItsOwnFeats()
    {
        (string Auction, int NorthSouthTricks, string Feats)[] deals =
        [
            ("4H:P:P:P", 10, "BidAndMakeAGame"),
            ("4C:P:P:P", 12, ""),
            ("P:4H:P:P:P", 3, ""),
            ("P:P:P:P", 13, ""),
            ("6N:P:P:P", 13, "BidAndMakeAGame SmallSlam"),
            ("7N:P:P:P", 13, "BidAndMakeAGame SmallSlam GrandSlam Open7NTAndMakeIt"),
            ("P:P:7N:P:P:P", 13, "BidAndMakeAGame SmallSlam GrandSlam"),
            ("7S:P:P:P", 12, "GoDownOneTrickInAGrandSlamContract"),
            ("4S:X:P:P:P", 10, "MakeDoubledContract"),
            ("4S:X:R:P:P:P", 10, "MakeReDoubledContract"),
            ("3H:X:P:P:P", 6, "GoDownInADoubledContract"),
            ("3H:X:R:P:P:P", 5, "GoDownInAReDoubledContract GoDown4OrMoreTricksInADoubledContract"),
            ("P:2S:X:P:P:P", 5, "DoubleAnOpponentIntoGame"),
            ("P:2D:X:P:P:P", 5, ""),
            ("P:4D:X:P:P:P", 4, "DefeatDoubledContract"),
            ("2S:P:P:P", 8, "OpenAndMakeWeak2Contract"),
            ("1S:P:2S:P:P:P", 8, ""),
        ];

        Assert.All(deals, deal =>
        {
            // SetContract fills in the contract, the declarer and the doubles from the bids alone.
            // No cards are needed, as these checks do not look at them.
            var hand = new Hand { Bids = AuctionRules.Parse(deal.Auction, Direction.SOUTH) };
            AuctionRules.SetContract(hand);
            (BridgeManager.Instance.NSTricks, BridgeManager.Instance.EWTricks) = (deal.NorthSouthTricks, 13 - deal.NorthSouthTricks);
            Assert.Equal(deal.Feats, string.Join(' ', DealChecks.Where(check => check(hand)).Select(check => check.Method.Name)));
        });
    }

    /// <summary>
    /// A doubled contract scores its trick points twice, and game needs 100. 2H is worth 60 and
    /// becomes 120, but 2D only 80. 1NT goes from 40 to 80 and stays short. 3NT and 4H are worth
    /// 100 or more without the double, so they are not doubled into game.
    /// </summary>
    [Fact]
    public void EveryPartScoreThatADoubleMakesGameCountsAsDoubledIntoGame()
    {
        var doubledIntoGame = new List<string>();
        foreach (var level in Enumerable.Range(1, 7))
        {
            foreach (var strain in "CDHSN")
            {
                // South passes, so West bids and North doubles: the contract belongs to the
                // opponents.
                var hand = new Hand { Bids = AuctionRules.Parse($"P:{level}{strain}:X:P:P:P", Direction.SOUTH) };
                AuctionRules.SetContract(hand);
                (BridgeManager.Instance.NSTricks, BridgeManager.Instance.EWTricks) = (7 - level, level + 6);
                // The tricks set above let the contract just make: at level 2 East and West take 8
                // and North and South 5.
                if (BridgeTools.DoubleAnOpponentIntoGame(hand))
                {
                    doubledIntoGame.Add($"{level}{strain}");
                }
            }
        }

        Assert.Equal(["2H", "2S", "2N", "3C", "3D", "3H", "3S", "4C", "4D"], doubledIntoGame);
    }

    /// <summary>
    /// The cards are listed in playing order from the leader. In the first row the queen holds
    /// because the king lies with West, who played before her; in the third East has it and the
    /// finesse is lost. Without the ace beside her, as in the fourth, a queen that falls to the
    /// king is no finesse at all. In the last row West ruffs the ace, yet leading it still counts.
    /// </summary>
    [Fact]
    public void AFirstTrickWithSpadesTrumpsEarnsExactlyItsOwnFeats()
    {
        (string Deal, Direction Leader, string Cards, string Feats)[] tricks =
        [
            ("N:.AQ.. .32.. .54.. .K6..", Direction.SOUTH, "4H 6H QH 2H", "finesse thanks"),
            ("N:.A9.. .32.. .54.. .K6..", Direction.SOUTH, "4H 6H 9H 2H", "finesse nine thanks"),
            ("N:.AQ.. .K2.. .54.. .76..", Direction.SOUTH, "4H 6H QH KH", "lost"),
            ("N:.Q3.. .K2.. .54.. .76..", Direction.SOUTH, "4H 6H QH KH", ""),
            ("N:.KQ.. .A2.. 2..2. .76..", Direction.NORTH, "KH 2H 2D 6H", "finesse thanks"),
            ("N:.KQ.. .32.. 2..2. .A6..", Direction.NORTH, "KH 2H 2D AH", "lost"),
            ("N:.A3.. .K2.. 2..2. .76..", Direction.NORTH, "AH 2H 2S 6H", "partner's-ace cross-ruff ruffed-lead"),
            ("N:43... 65... AK... 87...", Direction.WEST, "7S 3S 5S AS", ""),
            ("N:..2.3 ...42 .A2.. 2..3.", Direction.SOUTH, "AH 2S 2D 2C", "ace rainbow"),
        ];

        Assert.All(tricks, trick =>
        {
            var hand = Pbn.ParseDeal(trick.Deal);
            (hand.TrumpSuit, hand.ContractValue, hand.Declarer, hand.Leader) = (CardSuit.SPADES, 1, Direction.SOUTH, trick.Leader);
            var play = new PlayState(hand);
            play.Start();
            foreach (var card in trick.Cards.Split(' '))
            {
                play.PlayCard(BiddingLibraryCardFactory.GetCard(card)!);
            }

            // One trick won stands for seven, just enough for the 1S contract. "thanks" then comes
            // only when dummy, North, took the trick: it is missing where South won by ruffing or
            // with the ace of trumps.
            BridgeManager.Instance.NSTricks = play.NSTricks * 7;
            Assert.Equal(trick.Feats,
                string.Join(' ', Feats(hand.PlayedCards, hand, play.TrickWinner).Where(feat => feat.Value).Select(feat => feat.Key)));
        });
    }

    /// <summary>
    /// The order of the entries is the order of the names in the expected text. The NINE check
    /// passes for the nine that holds in the second row but not for the queen in the first, while
    /// the TWO check takes both.
    /// </summary>
    private static Dictionary<string, bool> Feats(List<PlayedCard> trick, Hand hand, Direction winner) => new()
    {
        ["finesse"] = BridgeTools.SuccessfulFinesse(trick, hand, winner, CardValue.TWO),
        ["nine"] = Finesses.SuccessfulRegularFinesse(trick, hand, winner, CardValue.NINE),
        ["lost"] = BridgeTools.LoseAFinesse(trick, hand, winner),
        ["partner's-ace"] = BridgeTools.TrumpPartnersAce(trick, hand),
        ["cross-ruff"] = BridgeTools.CrossRuff(trick, hand, winner),
        ["ruffed-lead"] = BridgeTools.TrumpAnOpeningLead(trick, hand, winner),
        ["ace"] = BridgeTools.BangDownTheAce(trick, hand),
        ["rainbow"] = BridgeTools.PlayATrickWhereEachCardHasDifferentSuit(trick),
        ["thanks"] = BridgeTools.DummyWonAllTheCards(hand),
    };
}
