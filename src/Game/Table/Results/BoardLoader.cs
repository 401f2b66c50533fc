namespace NimbleBridge.Table;

/// <summary>Gathers a deal's board: everybody's results from the server, or else the player's own, and the robots' beside them.</summary>
/// <param name="owner">Answers that arrive after it is gone are dropped.</param>
/// <param name="changed">Told the rows in order, and whether they are complete: the robots may take a moment longer.</param>
internal sealed class BoardLoader(BasePopup owner, BoardRequest request, Action<List<PlayedDealResult>, bool> changed)
{
    private List<PlayedDealResult>? _people;
    private PlayedDealResult? _robots;
    private bool _isWaitingForRobots = true;

    public GameReplay? RobotsReplay { get; private set; }

    /// <summary>The people's rows are the server's, which has a replay of each.</summary>
    public bool IsFromServer { get; private set; }

    private PlayedDealResult? LocalResult => DealResultRepository.Instance.GetGameResult(request.GameUid);

    public void Load() => Connection.Check(isConnected =>
    {
        if (isConnected && !request.IsReplayingDeal)
        {
            Basalt.Instance.GetSpecificPlayedDealsResults(request.GameUid, OnBoard, OnNoBoard);
        }
        else
        {
            OnNoBoard();
        }

        FindDealForRobots(isConnected);
    }).AddTo(owner);

    private void OnBoard(PageableResponse<PlayedDealResult> page)
    {
        var rows = page.PageableResult.Items.ToList();
        if (LocalResult is not null)
        {
            rows.FindAll(row => row.GameResult.GameUid == request.GameUid)
                .ForEach(row => row.GameResult.Score = DealResultRepository.NoScore);
        }

        (_people, IsFromServer) = (rows, true);
        Publish();
    }

    private void OnNoBoard()
    {
        _people = (LocalResult ?? request.OwnResult) is { } own ? [own] : [];
        Publish();
    }

    /// <summary>An older deal's cards come from the server. A deal that is still being played must not be given away.</summary>
    private void FindDealForRobots(bool isConnected)
    {
        var atTable = BridgeManager.Instance.SelectedHand;
        if (atTable.GUID == request.GameUid)
        {
            AskRobots(GameController.Phase is GamePhase.AllCardsOpenOnTable or GamePhase.ViewReplay ? atTable : null);
        }
        else if (isConnected && request.OwnResult is { } own)
        {
            Basalt.Instance.GetGameReplay(
                own.User.UserUid,
                request.GameUid,
                reply => AskRobots(BridgeTools.GenerateHandFromGame(reply.GameReplay.Game)),
                () => AskRobots(null));
        }
        else
        {
            AskRobots(null);
        }
    }

    private void AskRobots(Hand? hand)
    {
        if (hand is null || owner.IsClosed)
        {
            _isWaitingForRobots = false;
            Publish();
            return;
        }

        RobotsPlayService.GetRobotsResult(hand, row =>
        {
            (_robots, RobotsReplay, _isWaitingForRobots) = (row, RobotsPlayService.GetRobotsReplay(), false);
            Publish();
        });
    }

    private void Publish()
    {
        if (_people is not null && !owner.IsClosed)
        {
            var rows = _robots is null ? _people : [.. _people, _robots];
            changed([.. rows.OrderByDescending(row => (row.GameResult.Points, row.GameResult.Score))], !_isWaitingForRobots);
        }
    }
}
