using static NimbleBridge.Bridge.ConstraintCommandIds;

namespace NimbleBridge.Bridge;

/// <summary>Tells the engine's dealer what is known about a deal.</summary>
/// <remarks>The engine knows the seats as they were dealt, so on a turned table every seat is turned back on its way in.</remarks>
internal sealed class ConstraintService(BiddingEngine engine, Hand hand)
{
    public const int EveryBidder = 99;

    public string Auction { get; } =
        string.IsNullOrEmpty(hand.BiddingSequence) ? BridgeHelpers.GetBiddingSequence(hand.Bids) : hand.BiddingSequence;

    /// <summary>The seat that called first. The ready-made auction of a practice deal begins with South, whoever dealt.</summary>
    public Direction FirstCaller { get; } =
        hand.Bids is [var first, var second, ..] && second.Player == first.Player.NextPlayer() ? first.Player : hand.Dealer;

    /// <summary>Forgets everything, then loads what the auction has shown.</summary>
    public void LoadAuction()
    {
        engine.clear_constraints(0);
        Send(ID_RESET);
        engine.get_constraints_by_sequence(Auction, (int)hand.Vulnerability, (int)FirstCaller, EveryBidder);
    }

    public void SetContract() =>
        Send(ID_SET_CONTRACT, Seat(hand.Declarer), hand.TrumpSuit.GetValueForBiddingLibrary() + 10 * hand.ContractValue);

    /// <summary>Pins the cards that the seat still holds.</summary>
    public ExcludePlayer SetPlayerCards(Direction player)
    {
        foreach (var card in hand.GetOrderedCardsByDirection(player))
        {
            Require(ID_KNOW, player, BiddingLibraryCardFactory.GetIndex(card));
        }

        return (ExcludePlayer)(1 << Seat(player));
    }

    public void SetPlayedCards()
    {
        foreach (var played in hand.PlayedCards)
        {
            Require(ID_PLAYED, played.Player, BiddingLibraryCardFactory.GetIndex(played.Card));
        }
    }

    public void SetShowOuts()
    {
        foreach (var showOut in ShowOut.From(hand.PlayedCards))
        {
            Require(ID_OUT, showOut.Player, showOut.Suit.GetValueForBiddingLibrary());
        }
    }

    public string? Send(ConstraintCommandIds what, int who = 0, int where = 0, int hi = 0) =>
        engine.constraint_command(who, (int)what, where, 0, hi);

    private void Require(ConstraintCommandIds what, Direction player, int where) =>
        Send(ID_DIFF, where: KestrelHelper.GetIndexFromCommandResult(Send(what, Seat(player), where)));

    private int Seat(Direction tableSeat) => (int)hand.GetDealtSeat(tableSeat);
}
