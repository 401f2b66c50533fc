namespace NimbleBridge.Table;

/// <summary>Keeps the Just Play deal in progress, and tells where the play of the deal that it holds stands.</summary>
public interface IInterruptedHandManager
{
    /// <summary>The deal last saved, read or handed over.</summary>
    Hand? Hand { get; }

    /// <summary>The trick in progress, counted from 1.</summary>
    int GetTrickNumber();

    /// <summary>How many cards have been played to the trick in progress.</summary>
    int GetTurn();

    CardSuit GetTrickSuit();

    BaseCard? GetLastTrickWinnerCard();

    Direction GetCurrentPlayer();

    Direction GetCurrentTrickLeader();

    List<PlayedCard> GetPlayedCardsInTrick();

    /// <summary>Reads the stored deal into <see cref="Hand"/>, and tells whether there is one.</summary>
    bool HasHand();

    void SetHand(Hand hand);

    void SaveHand(Hand hand, bool isRestartedHand);

    void DeleteCompletedInterruptedHand();
}
