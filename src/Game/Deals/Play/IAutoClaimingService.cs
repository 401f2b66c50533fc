namespace NimbleBridge.Deals;

/// <summary>Offers to finish a deal whose outcome is settled.</summary>
public interface IAutoClaimingService
{
    /// <summary>Whether one side takes all the remaining tricks whatever anybody plays, and which. Asked between tricks.</summary>
    (bool CanClaim, Team? Team) CanAutoClaim(
        int numberOfRemainingTricks, Direction leader, CardSuit trump,
        List<Card> northCards, List<Card> eastCards, List<Card> southCards, List<Card> westCards);

    /// <summary>Makes the offer. When it is taken, the tricks are played out before <paramref name="onOkClicked"/> runs.</summary>
    void ShowPopup(Team winnerTeam, int remainingTricksCount, Action onCancelClicked, Action? onOkClicked);
}
