namespace NimbleBridge.Table;

/// <summary>Compares the player's result on a deal with everybody else's, and leads to their replays.</summary>
public sealed class ScorePopup : BasePopup
{
    private const float FlightSeconds = 0.35f;

    private readonly ResultsTable _table = new(isBoard: true);
    private readonly BoardRequest _request;
    private readonly BoardLoader _board;
    private readonly Action<GameReplay>? _viewReplay;
    private readonly Node? _home;

    /// <param name="viewReplay">Null offers no replays.</param>
    /// <param name="home">At the end of a deal, the button that the popup shrinks into.</param>
    public ScorePopup(BoardRequest request, Action<GameReplay>? viewReplay, Node? home = null)
    {
        (_request, _viewReplay, _home, _board) = (request, viewReplay, home, new BoardLoader(this, request, ShowRows));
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
        _table.SetRows(rows.Select(row => new ResultsRowItem(0, isBoard: true, row, ReplayAction(row))));
        if (isComplete)
        {
            _table.StopWaiting();
        }
    }

    private Action? ReplayAction(PlayedDealResult row) => row switch
    {
        _ when _viewReplay is null || row.GameResult.Contract.ContractValue <= 0 => null,
        { User.UserUid: RobotsPlayService.RobotsUid } when _board.RobotsReplay is { } robots => () => _viewReplay(robots),
        _ when _board.IsFromServer => () => FetchReplay(row, _viewReplay),

        // The device keeps no cards: it can replay only the play at the table, and after a restart the row may be of an earlier one.
        _ => _request.OwnResult is { } own && Outcome(own) == Outcome(row) ? _request.ViewOwnReplay : null,
    };

    private static (int, CardSuit?, Direction?, float) Outcome(PlayedDealResult row) =>
        (row.GameResult.Contract.ContractValue, row.GameResult.Contract.ContractSuit,
            row.GameResult.Contract.Declarer, row.GameResult.Points);

    private static void FetchReplay(PlayedDealResult row, Action<GameReplay> view) => Basalt.Instance.GetGameReplay(
        row.User.UserUid, row.GameResult.GameUid, reply => view(reply.GameReplay), () => Toast.Show("This replay is not available."));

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
