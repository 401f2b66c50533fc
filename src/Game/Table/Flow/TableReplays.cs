/*
 * Runs the replay viewer over the live table. Replays of the table's own deal, of another player's
 * and of a table without a deal all go through Watch(), which sets the phase to ViewReplay, hides
 * the popups and navigation buttons and starts the viewer. The viewer's OnFinished event leads to
 * ReplayWatchingFinished(), which puts back the phase, the open hands and the contract, then
 * leaves for the tournaments or shows the buttons again.
 */
namespace NimbleBridge.Table;

/// <summary>Hands the table to the replay viewer after a deal, and sets it again afterwards.</summary>
public sealed class TableReplays
{
    private readonly GameFacade _table;
    private readonly DealState _deal;
    private readonly TableSeating _seating;

    public TableReplays(GameFacade table, DealState deal, TableSeating seating, IBiddingSystemService biddingSystem)
    {
        (_table, _deal, _seating, Viewer) = (table, deal, seating, new ReplayController(table, biddingSystem));
        Viewer.OnFinished += ReplayWatchingFinished;
    }

    public ReplayController Viewer { get; }

    private DirectionBadges Badges => _table.TableTopController.DirectionBadges;

    public void OnViewReplayButtonClicked() => Watch(DealReplay.Of(_deal.Hand, _deal.HasAutoClaimed ? _deal.AutoClaimedTeam : null));

    /// <summary>Does nothing once the table has moved on, as it may have by the time that the server answers.</summary>
    public void ViewOtherPlayersReplay(GameReplay gameReplay)
    {
        // A finished replay restores this phase, so an answer that arrives while another replay is
        // running meets ViewReplay here and is dropped.
        if (_deal.IsLive && GameController.Phase == GamePhase.AllCardsOpenOnTable)
        {
            Watch(DealReplay.Of(gameReplay));
        }
    }

    /// <summary>Opens a table that has no deal of its own: the replayed one stays on it afterwards.</summary>
    public void OpenOn(GameReplay gameReplay)
    {
        // The tricks are counted over the whole hand, because ShowContract() reads these totals
        // from the bridge once the replay ends.
        var (bridge, replay) = (BridgeManager.Instance, DealReplay.Of(gameReplay));
        (bridge.SelectedHand, bridge.OpeningLeadCard) = (replay.Hand.CopyToNew(), null);
        (bridge.NSTricks, bridge.EWTricks) = replay.CountTricks(replay.Hand.NumberOfCards);
        _seating.Bind();
        Watch(replay);
    }

    private void Watch(DealReplay replay)
    {
        GameController.Phase = GamePhase.ViewReplay;
        PopupManager.Instance.HidePopup<ScorePopup>();
        PopupManager.Instance.HidePopup<ResultsPopup>();
        _table.NavigationButtons.Hide();
        _table.PlayedCardsContainer.X = 0;
        Badges.Initialize(replay.Hand.Vulnerability);
        Viewer.Initialize(replay);
    }

    private void ReplayWatchingFinished(bool isExited)
    {
        GameController.Phase = GamePhase.AllCardsOpenOnTable;
        _seating.LayAllHandsOpen();
        // Watch() set the badges to the replayed hand's vulnerability, so the deal's own has to be
        // set again.
        ShowContract(_deal.Hand);
        // The "or" joins the two modes inside the pattern, so isExited is required for both of
        // them.
        if (isExited && GameManager.Instance.Mode is GameMode.TOURNAMENT or GameMode.VIEW_GAME_REPLAY)
        {
            TableNavigation.GoBackToTournaments();
        }
        else
        {
            _table.NavigationButtons.Show(showViewReplayButton: _deal.Hand.ContractValue > 0);
        }
    }

    private void ShowContract(Hand hand)
    {
        var toolbar = _table.GameToolbarController;
        Badges.Initialize(hand.Vulnerability);
        if (hand.SouthAndNorthCardsSwiped)
        {
            Badges.SwipeBadgeTexts();
        }

        if (hand.ContractValue <= 0)
        {
            toolbar.SetActiveBiddingMode(true);
            return;
        }

        toolbar.InitializeRegularMode(hand);
        toolbar.SetContractActive(true);
        toolbar.SetTricks(BridgeManager.Instance.NSTricks, BridgeManager.Instance.EWTricks, showTotalTricksNumber: true);
    }
}
