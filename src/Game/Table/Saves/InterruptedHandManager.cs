/*
 * Holds one Just Play deal in memory and mirrors it to a file. HasHand, SetHand or SaveHand must
 * supply the deal before the questions about the play are asked, since these read it through Held,
 * which throws without one. The turn number from the analyzer is the base for the current trick's
 * cards, its leader and the player to act.
 */
namespace NimbleBridge.Table;

/// <summary>Keeps the Just Play deal in progress in a file of the player's.</summary>
public sealed class InterruptedHandManager(IPlayedCardsAnalyzer playedCardsAnalyzer) : IInterruptedHandManager
{
    public const string FileName = "InterruptedHandData.json";

    public static readonly SaveFile File = new(FileName, "The deal you left unfinished", HoldsProgress: false);

    public Hand? Hand { get; private set; }

    private Hand Held => Hand ?? throw new InvalidOperationException("No interrupted deal is held.");

    /// <summary>
    /// Four cards make a trick: 3 played cards give trick 1, and 4 give trick 2.
    /// </summary>
    public int GetTrickNumber() => Held.PlayedCards.Count / 4 + 1;

    public int GetTurn() => playedCardsAnalyzer.GetCurrentPlayerTurnNumber(Held);

    public CardSuit GetTrickSuit() => GetPlayedCardsInTrick().FirstOrDefault()?.Card.Suit ?? CardSuit.NONE;

    public BaseCard? GetLastTrickWinnerCard() => playedCardsAnalyzer.GetLastTrickWinnerPlayedCard(Held)?.Card;

    public Direction GetCurrentPlayer() => GetCurrentTrickLeader().Clockwise(GetTurn());

    /// <summary>
    /// The trick's first card names the leader; between tricks it is the last winner, and before
    /// any trick the player after the declarer.
    /// </summary>
    public Direction GetCurrentTrickLeader() =>
        (GetPlayedCardsInTrick().FirstOrDefault() ?? playedCardsAnalyzer.GetLastTrickWinnerPlayedCard(Held))?.Player
        ?? Held.Declarer.NextPlayer();

    /// <summary>
    /// At turn 0 the range is empty.
    /// </summary>
    public List<PlayedCard> GetPlayedCardsInTrick() => Held.PlayedCards[^GetTurn()..];

    public bool HasHand()
    {
        if (!GameManager.Instance.SaveInterruptedGame)
        {
            return false;
        }

        Hand = Helpers.LoadPersistentData<Hand>(FileName);
        return Hand is not null && !string.IsNullOrWhiteSpace(Hand.GUID) && SavedDealCheck.IsSound(Hand);
    }

    public void SetHand(Hand hand) => Hand = hand;

    public void SaveHand(Hand hand, bool isRestartedHand)
    {
        if (GameManager.Instance.SaveInterruptedGame)
        {
            // With saving switched off, neither Hand nor the file changes.
            Hand = hand;
            hand.IsRestarted = isRestartedHand;
            Helpers.SaveData(hand, FileName);
        }
    }

    public void DeleteCompletedInterruptedHand() => Helpers.DeleteFile(FileName);
}
