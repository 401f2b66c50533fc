using static NimbleBridge.Bridge.ConstraintCommandIds;

namespace NimbleBridge.Bridge;

/// <summary>Has the engine deal layouts that fit what one robot can know: the auction, the play, its own cards and dummy's.</summary>
public sealed class HandGenerator(BiddingEngine engine)
{
    private const string SampleAuction = "1D:1S:X:2S:P:P:P";
    private const int ConstraintColumns = 5;

    /// <summary>The layouts of the cards still held, from North as the table sits. One that the engine can't deal is left out.</summary>
    public List<string> GetPlayingPbnHands(Hand hand, Direction player, int numberOfGeneratedHands)
    {
        var dealer = new ConstraintService(engine, hand);
        dealer.LoadAuction();
        dealer.SetPlayedCards();
        var known = hand.PlayedCards.Count > 0 ? dealer.SetPlayerCards(hand.Dummy) : ExcludePlayer.NONE;
        known |= dealer.SetPlayerCards(player == hand.Dummy ? hand.Declarer : player);
        dealer.SetShowOuts();
        dealer.Send(ID_DEAL, where: (int)known, hi: numberOfGeneratedHands);

        return
        [
            .. Enumerable.Range(0, numberOfGeneratedHands)
                .Select(index => dealer.Send(ID_GET_PLAYING_HAND, where: index) ?? "")
                .Where(Pbn.IsDeal)
                .Select(layout => hand.SouthAndNorthCardsSwiped ? Pbn.Rotate(layout, 2) : layout),
        ];
    }

    /// <summary>The engine's constraint table for a sample auction, for a developer to read.</summary>
    public string Print()
    {
        engine.clear_constraints(0);
        engine.get_constraints_by_sequence(SampleAuction, (int)Vulnerability.BOTH, (int)Direction.SOUTH, ConstraintService.EveryBidder);
        var rows = Enumerable.Range(0, engine.get_constraint_count())
            .Select(row =>
                string.Join(' ', Enumerable.Range(0, ConstraintColumns).Select(column => engine.my_get_constraint(row, column))));
        return string.Join('\n', rows.Prepend("************************** Constraints for Test sequence!"));
    }
}
