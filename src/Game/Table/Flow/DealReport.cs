namespace NimbleBridge.Table;

/// <summary>Reports a deal in which the robots bid or played badly, by mail.</summary>
internal static class DealReport
{
    public static void Offer(Hand hand, IBiddingSystemService biddingSystem) => PopupManager.Instance.ShowDialogPopupWithMessage(
        null, () => Send(hand, biddingSystem), "Report bad robot bidding or play on this deal?", "No", "Yes");

    private static void Send(Hand hand, IBiddingSystemService biddingSystem)
    {
        // The mail names the opening lead of the deal at the table, which a replay only borrows.
        var bridge = BridgeManager.Instance;
        var leadAtTable = bridge.OpeningLeadCard;
        if (hand != bridge.SelectedHand)
        {
            bridge.OpeningLeadCard = hand.PlayedCards is [var lead, ..] ? new OpeningLeadCard("") { Card = lead.Card } : null;
        }

        EmailGenerator.SendEmail(
            DdsHelper.GameToPBN(hand, startFromNorth: true, changePlayers: true),
            BridgeHelpers.GetBiddingSequence(hand.Bids),
            hand.Dealer.ToString(),
            hand.Vulnerability.ToString(),
            biddingSystem.GetCurrentSystemName());
        bridge.OpeningLeadCard = leadAtTable;
    }
}
