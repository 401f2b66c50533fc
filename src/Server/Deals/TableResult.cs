namespace NimbleBridge.Server;

/// <summary>Reports a deal that robots have played as the game would report it.</summary>
public static class TableResult
{
    /// <param name="hand">A deal played to the end, seated as it was dealt.</param>
    public static GameResult Of(Hand hand, BiddingSystem system) => new()
    {
        ContractValue = hand.ContractValue,
        ContractSuit = hand.ContractValue > 0 ? hand.TrumpSuit : CardSuit.PASS,
        Declarer = hand.Declarer,
        Double = BridgeHelpers.IsContractDoubled(hand),
        ReDouble = BridgeHelpers.IsContractReDoubled(hand),
        MadeTricks = hand.MadeTricks,
        Points = ScoreCalculator.GetNorthSouthScore(hand, hand.MadeTricks),
        BiddingSystem = (int)system,
        Bids = hand.Bids,
        PlayedCards = hand.PlayedCards.ConvertAll(played => new PlayedCard(played.Card, Referee.SeatAtTable(played.Player, hand.Declarer))),
    };
}
