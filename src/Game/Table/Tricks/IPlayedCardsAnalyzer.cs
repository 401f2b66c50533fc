namespace NimbleBridge.Table;

/// <summary>Reads from a deal's played cards where its play stands.</summary>
public interface IPlayedCardsAnalyzer
{
    bool HasPlayedCards(Hand hand);

    /// <summary>How many cards of the unfinished trick are on the table.</summary>
    int GetCurrentPlayerTurnNumber(Hand hand);

    /// <summary>The winner among the last four cards played, or null before four are played.</summary>
    PlayedCard? GetLastTrickWinnerPlayedCard(Hand hand);
}
