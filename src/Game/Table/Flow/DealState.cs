namespace NimbleBridge.Table;

/// <summary>
/// What the table knows of the deal beyond the deal itself. The deal's sequences run on this node, and end with the deal.
/// </summary>
public sealed class DealState : Node
{
    public Hand Hand => BridgeManager.Instance.SelectedHand;

    /// <summary>The player has seen this deal before, so it earns nothing and its result stays on the device.</summary>
    public bool IsReplayingDeal => Hand.IsRestarted;

    /// <summary>The cards have been dealt and the auction is not over.</summary>
    public bool IsAuctionOpen { get; set; }

    /// <summary>Tricks are being played, and the hands are not laid open for a claim.</summary>
    public bool IsPlayUnderWay { get; set; }

    public bool HasFirstCardPlayed { get; set; }

    public bool HasShownAutoClaimingPopup { get; set; }

    public bool HasAutoClaimed { get; set; }

    public Team AutoClaimedTeam { get; set; }

    /// <summary>The restart question is open; the end of the deal waits for its answer.</summary>
    public bool IsReplayButtonClicked { get; set; }

    public void Reset()
    {
        this.StopSequences();
        IsAuctionOpen = IsPlayUnderWay = HasFirstCardPlayed = HasShownAutoClaimingPopup = HasAutoClaimed = false;
    }
}
