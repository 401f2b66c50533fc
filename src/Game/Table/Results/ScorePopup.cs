namespace NimbleBridge.Table;

/// <summary>Compares the player's result on a deal with everybody else's, and leads to their replays.</summary>
public sealed class ScorePopup : BasePopup
{
    private const float FlightSeconds = 0.35f;

    private readonly ResultsTable _table = new(isBoard: true);
    private readonly BoardLoader _board;
    private readonly Action<GameReplay>? _viewReplay;
    private readonly Node? _home;

    /// <param name="viewReplay">Null offers no replays.</param>
    /// <param name="home">At the end of a deal, the button that the popup shrinks into.</param>
    public ScorePopup(BoardRequest request, Action<GameReplay>? viewReplay, Node? home = null)
    {
        (_viewReplay, _home, _board) = (viewReplay, home, new BoardLoader(this, request, ShowRows));
        (Dismiss, Title, Content, Frame.PanelWidth) = (OnCloseButtonClicked, "How Others Did", _table, PopupFrame.Wide);
        if (home is not null)
        {
            HideSeconds = FlightSeconds;
            KeepClearOfBottom(ButtonBar.Room);
        }

        if (!Player.HasSeenScorePopupsPulsingGlow)
        {
            Frame.Panel.Add(new PulsingGlow().Sized(190).CenterOn(Anchor.TopRight, -42, -32)).SiblingIndex = 0;
        }
    }

    /// <summary>The table's buttons stay usable beside it.</summary>
    public bool EndsDeal => _home is not null;

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    public override void Hide(Action? afterHide)
    {
        base.Hide(afterHide);
        if (_home is not null)
        {
            Frame.KillTweens();
            Frame.ScaleTo(0, HideSeconds).Ease(Ease.InCubic);
            Frame.MoveToCanvas(_home.CanvasPosition, HideSeconds).Ease(Ease.InCubic);
        }
    }

    protected override void Start() => _board.Load();

    private void ShowRows(List<PlayedDealResult> rows, bool isComplete)
    {
        var handNumber = rows.Find(ResultsRowItem.IsMine)?.GameResult.Hand ?? 1;
        _table.SetRows(rows.Select(row => new ResultsRowItem(handNumber, isBoard: true, row, ReplayAction(row))));
        if (isComplete)
        {
            _table.StopWaiting();
        }
    }

    private Action? ReplayAction(PlayedDealResult row) =>
        _viewReplay is not null && row.GameResult.Contract.ContractValue > 0 ? () => ViewReplay(row) : null;

    private void ViewReplay(PlayedDealResult row)
    {
        if (row.User.UserUid == RobotsPlayService.RobotsUid && _board.RobotsReplay is { } robots)
        {
            _viewReplay?.Invoke(robots);
            return;
        }

        Basalt.Instance.GetGameReplay(
            row.User.UserUid,
            row.GameResult.GameUid,
            reply => _viewReplay?.Invoke(reply.GameReplay),
            () => Toast.Show("This replay is not available."));
    }

    private void OnCloseButtonClicked()
    {
        if (!Player.HasSeenScorePopupsPulsingGlow)
        {
            Player.HasSeenScorePopupsPulsingGlow = true;
            PlayerRepository.Instance.Save();
        }

        Close();
    }
}
