/*
 * Asks AutoClaim whether one side's tricks are settled and, once the player accepts the popup,
 * plays the rest through BridgeManager before running the caller's callback.
 */
namespace NimbleBridge.Deals;

/// <summary>Offers the claim of a settled deal, and plays it out when the player agrees.</summary>
public sealed class AutoClaimingService : IAutoClaimingService
{
    public (bool CanClaim, Team? Team) CanAutoClaim(
        int numberOfRemainingTricks, Direction leader, CardSuit trump,
        List<Card> northCards, List<Card> eastCards, List<Card> southCards, List<Card> westCards)
    {
        var winner = AutoClaim.FindWinner(numberOfRemainingTricks, leader, trump, [northCards, eastCards, southCards, westCards]);
        return (winner is not null, winner);
    }

    public void ShowPopup(Team winnerTeam, int remainingTricksCount, Action onCancelClicked, Action? onOkClicked) =>
        PopupManager.Instance.ShowPopup(new AutoClaimingPopup(winnerTeam, onCancelClicked, () =>
        {
            RandomlyPlayRemainingCards(remainingTricksCount);
            onOkClicked?.Invoke();
        }), PopupOrder.OnTopOfOpenPopup);

    /// <summary>
    /// Must start between tricks, with as many cards in each hand as there are tricks left.
    /// </summary>
    private static void RandomlyPlayRemainingCards(int remainingTricksCount)
    {
        var bridge = BridgeManager.Instance;
        for (var trick = 0; trick < remainingTricksCount; trick++)
        {
            for (var seat = 0; seat < 4; seat++)
            {
                // Current is read before Play runs, and MoveNext changes it only after the card
                // has left that seat's hand.
                bridge.SelectedHand.RemoveCard(bridge.Current, bridge.Play(autoPlayCards: true)!);
                bridge.MoveNext();
            }

            // Listeners receive the trick's own list here, so it may be emptied only afterwards.
            bridge.EndTrick(autoClaim: true);
            bridge.ClearLastTrick();
        }
    }
}
