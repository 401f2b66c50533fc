/*
 * Derives the state of play from the number and order of the played cards alone.
 */
namespace NimbleBridge.Table;

/// <summary>Reads from a deal's played cards where its play stands.</summary>
public sealed class PlayedCardsAnalyzer : IPlayedCardsAnalyzer
{
    public bool HasPlayedCards(Hand hand) => hand.PlayedCards.Count > 0;

    public int GetCurrentPlayerTurnNumber(Hand hand) => hand.PlayedCards.Count % 4;

    public PlayedCard? GetLastTrickWinnerPlayedCard(Hand hand)
    {
        if (hand.PlayedCards.Count < 4)
        {
            return null;
        }

        // These four form one trick, led by trick[0], only when the count is a multiple of four.
        var trick = hand.PlayedCards[^4..];
        return BridgeHelpers.GetWinner(trick, trick[0].Card.Suit, hand.TrumpSuit);
    }
}
