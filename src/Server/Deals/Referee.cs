/*
 * Turns a reported result into an Outcome, or refuses it. Check replays the auction first, since
 * that puts the contract, trumps and leader on the hand, and only then the cards, which depend on
 * them. The hand is used up on the way: calls are appended to it and cards removed, so each check
 * needs a freshly dealt hand without bids. A broken rule leaves through Require as a Refusal.
 */
namespace NimbleBridge.Server;

/// <summary>Replays a result against its deal, call by call and card by card, and scores it afresh.</summary>
internal static class Referee
{
    /// <summary>When North declares, the game turns the table so that its player declares from South.</summary>
    public static Direction SeatAtTable(Direction seat, Direction declarer) => declarer == Direction.NORTH ? seat.RotatePlayer() : seat;

    /// <exception cref="Refusal">The deal can't have gone that way.</exception>
    public static Outcome Check(Hand hand, GameResult result)
    {
        // The cast takes any number, so this lookup is what keeps an unknown system out of the
        // outcome.
        Require(Enum.IsDefined((BiddingSystem)result.BiddingSystem), "There is no such bidding system");
        Require(Enum.IsDefined(result.AutoClaiming?.Team ?? Team.NS), "There is no such side");
        ReplayAuction(hand, result.Bids);
        var outcome = new Outcome { BiddingSystem = result.BiddingSystem, Auction = BridgeHelpers.GetBiddingSequence(hand.Bids) };
        if (hand.ContractValue == 0)
        {
            Require(result.ContractValue <= 0 && result.PlayedCards.Count == 0, "The deal was passed out");
            // Level 0, strain PASS and 0 points come from the defaults of Outcome.
            return outcome;
        }

        var (isDoubled, isRedoubled) = (BridgeHelpers.IsContractDoubled(hand), BridgeHelpers.IsContractReDoubled(hand));
        Require((result.ContractValue, result.ContractSuit, result.Declarer) == (hand.ContractValue, hand.TrumpSuit, hand.Declarer)
            && (result.Double, result.ReDouble) == (isDoubled, isRedoubled), "The auction reached another contract");
        var tricks = ReplayCards(hand, result.PlayedCards);
        Require(result.MadeTricks == tricks, "Declarer took another number of tricks");
        // The score comes from the replayed contract and tricks; the points in the result are not
        // read.
        return outcome with
        {
            Level = hand.ContractValue,
            Strain = hand.TrumpSuit,
            Declarer = hand.Declarer,
            IsDoubled = isDoubled,
            IsRedoubled = isRedoubled,
            Tricks = tricks,
            Points = ScoreCalculator.GetNorthSouthScore(hand, tricks),
            ClaimedBy = result.AutoClaiming is { HasAutoClaimed: true } claim ? claim.Team : null,
            Cards = string.Join(' ', result.PlayedCards.Select(played => Outcome.Spell(played.Card))),
        };
    }

    private static void ReplayAuction(Hand hand, List<Bid> calls)
    {
        foreach (var call in calls)
        {
            // Whose turn it is follows from the calls already on the hand: with none it is the
            // dealer's, with five the seat to the dealer's left.
            Require(call is not (null or { IsDouble: true, IsRedouble: true }) && Enum.IsDefined(call.BidSuit)
                && call.Player == hand.Dealer.Clockwise(hand.Bids.Count) && AuctionRules.IsLegal(hand.Bids, call),
                "The auction holds an illegal call");
            AuctionRules.Append(hand.Bids, hand.Dealer, BridgeHelpers.ConvertToBid(BridgeHelpers.GetBid(call!)));
        }

        Require(AuctionRules.IsFinished(hand.Bids), "The auction is not finished");
        AuctionRules.SetContract(hand);
    }

    /// <summary>Returns declarer's tricks. A claimed deal is played out too, so every deal has all its cards.</summary>
    private static int ReplayCards(Hand hand, List<PlayedCard> cards)
    {
        // The exact count also means that Chunk yields whole tricks only.
        Require(cards.Count == Deck.CardsPerSeat * Deck.Seats.Count && !cards.Contains(null!), "The play is not complete");
        var (leader, tricks) = (hand.Leader, 0);
        foreach (var trick in cards.Chunk(Deck.Seats.Count))
        {
            leader = ReplayTrick(hand, leader, trick);
            if (BridgeHelpers.GetTeam(leader) == hand.DeclaringSide)
            {
                tricks++;
            }
        }

        return tricks;
    }

    /// <summary>Returns the winner.</summary>
    private static Direction ReplayTrick(Hand hand, Direction leader, PlayedCard[] trick)
    {
        var led = trick[0].Card.Suit;
        foreach (var (turn, played) in trick.Index())
        {
            var seat = leader.Clockwise(turn);
            var legal = BridgeHelpers.GetLegalCards(hand.GetOrderedCardsByDirection(seat), led);
            // The result names seats as the table showed them, but the cards are looked up by the
            // seat as dealt: when North declares, a card from North's hand must be reported as
            // South's.
            Require(played.Player == SeatAtTable(seat, hand.Declarer) && legal.Exists(played.Card.ValueEquals),
                "The play holds an illegal card");
            // Later tricks are judged by what is left, so a card played twice is illegal the
            // second time.
            hand.RemoveCard(seat, played.Card);
        }

        // Counted from the leader, because the card's own Player is turned when North declares.
        // With West on lead and the third card winning, the index is 2 and the winner East.
        return leader.Clockwise(Array.IndexOf(trick, BridgeHelpers.GetWinner(trick, led, hand.TrumpSuit)));
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw Refusal.Impossible(otherwise);
        }
    }
}
