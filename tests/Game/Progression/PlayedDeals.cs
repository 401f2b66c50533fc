/*
 * Raises the events for a finished deal or trick, so that listeners such as goals can be tested
 * without a table. Play parses a small deal and runs its cards through PlayState to learn the
 * winner; Trick and Deal pass the result on. Deal also writes the trick counts to the shared
 * BridgeManager before raising its event.
 */
using NimbleBridge.Deals;
using NimbleBridge.Table;

namespace NimbleBridge.Tests.Progression;

/// <summary>Tells the game's listeners of deals and tricks, without the table.</summary>
internal static class PlayedDeals
{
    /// <summary>A deal that South dealt.</summary>
    public static void Deal(string auction, int northSouthTricks, bool restarted = false)
    {
        var hand = new Hand { Bids = AuctionRules.Parse(auction, Direction.SOUTH), IsRestarted = restarted };
        AuctionRules.SetContract(hand);
        // The same heart trick is attached whatever the auction, so only the bids and the trick
        // counts describe the deal.
        hand.PlayedCards.AddRange(Play("N:.32.. .54.. .AK.. .76..", Direction.SOUTH, "AH 6H 2H 4H").Hand.PlayedCards);
        (BridgeManager.Instance.NSTricks, BridgeManager.Instance.EWTricks) = (northSouthTricks, 13 - northSouthTricks);
        GameController.OnDealPlayed.Raise(hand);
    }

    /// <summary>The first trick of South's spade contract.</summary>
    public static void Trick(
        string deal, Direction leader, string cards, bool isLast = false, bool autoClaim = false, bool restarted = false)
    {
        var (hand, winner) = Play(deal, leader, cards);
        hand.IsRestarted = restarted;
        BridgeManager.OnTrickPlayed.Raise(hand.PlayedCards, hand, winner, isLast, autoClaim);
    }

    /// <summary>
    /// West holds the king and plays the six, so North's queen wins.
    /// </summary>
    public static void WinFinesse() => Trick("N:.AQ.. .32.. .54.. .K6..", Direction.SOUTH, "4H 6H QH 2H");

    /// <summary>
    /// East sits behind the queen with the king, so the same lead loses.
    /// </summary>
    public static void LoseFinesse(bool restarted = false) =>
        Trick("N:.AQ.. .K2.. .54.. .76..", Direction.SOUTH, "4H 6H QH KH", restarted: restarted);

    /// <summary>
    /// South has no heart and trumps North's ace with the two of spades.
    /// </summary>
    public static void RuffPartnersAce(bool autoClaim = false) =>
        Trick("N:.A3.. .K2.. 2..2. .76..", Direction.NORTH, "AH 2H 2S 6H", autoClaim: autoClaim);

    private static (Hand Hand, Direction Winner) Play(string deal, Direction leader, string cards)
    {
        var hand = Pbn.ParseDeal(deal);
        (hand.TrumpSuit, hand.ContractValue, hand.Declarer, hand.Leader) = (CardSuit.SPADES, 1, Direction.SOUTH, leader);
        var play = new PlayState(hand);
        // Trumps, declarer and leader are set before play starts, since turn order and winner
        // depend on them.
        play.Start();
        foreach (var card in cards.Split(' '))
        {
            play.PlayCard(BiddingLibraryCardFactory.GetCard(card)!);
        }

        return (hand, play.TrickWinner);
    }
}
