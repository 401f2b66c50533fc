/*
 * Shows the results popup at once and fills it later: from the server, merged with the stored
 * replayed deals, when there is a connection, and from the stored results alone when there is
 * none.
 */
namespace NimbleBridge.Table;

/// <summary>Opens the results popup from the toolbar, and fetches the player's results for it.</summary>
public sealed class TableResults(DealState deal, TableNavigation navigation, TableReplays replays)
{
    private static DealResultRepository Stored => DealResultRepository.Instance;

    public void GetPlayedDealsResultAndOpenPopup()
    {
        var popup = PopupManager.Instance.ShowPopup(
            new ResultsPopup(
                replays.Viewer.Hand ?? deal.Hand,
                navigation.OnReplayButtonClicked,
                navigation.OnDealNewHandButtonClicked,
                navigation.OnResultsPopupClosed),
            PopupOrder.BehindOfOpenPopup);
        if (!ResultsPopup.HasResults)
        {
            return;
        }

        Connection.Check(isConnected =>
        {
            if (isConnected)
            {
                Basalt.Instance.GetPlayedDealsResults(page => Fill(WithReplayedDeals(page.PageableResult.Items)), popup.ShowFailure);
            }
            else
            {
                Fill([.. Enumerable.Reverse(Stored.Get().PageableResult.Items)]);
            }
        }).AddTo(popup);

        // The phase is read when the rows arrive, not when the popup opens; outside
        // AllCardsOpenOnTable the rows get no replay handler.
        void Fill(List<PlayedDealResult> results) =>
            popup.InitializeResults(results, GameController.Phase == GamePhase.AllCardsOpenOnTable ? replays.ViewOtherPlayersReplay : null);
    }

    /// <summary>
    /// UnionBy keeps the first row for each GameUid, so the server's wins: sent A, B and stored B,
    /// C give A, sent B, C.
    /// </summary>
    private static List<PlayedDealResult> WithReplayedDeals(IEnumerable<PlayedDealResult> sent) =>
        [.. sent.UnionBy(Stored.GetReplayedGameResults(), row => row.GameResult.GameUid)];
}
