namespace NimbleBridge.Tournaments;

/// <summary>Gets each deal's result to the server: it is stored first, and sent again until the server has it.</summary>
public sealed class TournamentResults(TournamentsController hub)
{
    private const int LastQuickDeal = 3;
    private const float ProvisionalScore = 50;

    private TournamentGame? _reported;

    /// <summary>The result of the deal just played is on its way.</summary>
    public bool SavingResult { get; private set; }

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    public bool IsPending(TournamentType type) => PendingResult.Read(Player, type) is not null;

    /// <summary>The table tells of a deal when it is scored and again when it is over; the first counts.</summary>
    public void OnDealFinished(GameResult result)
    {
        if (GameManager.Instance.Mode != GameMode.TOURNAMENT
            || hub.CurrentTournamentGame is not { Game: var game } deal
            || deal == _reported)
        {
            return;
        }

        _reported = deal;
        PendingResult.Write(Player, hub.TournamentType, new PendingResult(game.TournamentId ?? "", game.Uid ?? "", result));
        PlayerRepository.Instance.Save();
        TournamentsController.OnTournamentDealPlayed.Raise(hub.TournamentType, hub.CurrentTournamentGameIndex);
        FinishLastQuickTournamentIfNoOnePlayed(deal.DealResult, result);
        SavingResult = true;
        Send(hub.TournamentType, () => SavingResult = false);
    }

    /// <param name="then">Runs when every attempt has ended, however.</param>
    public void ResendAll(Action? then) => Send(TournamentType.QUICK_TOURNAMENT,
        () => Send(TournamentType.DAILY_TOURNAMENT, () => Send(TournamentType.KNOCKOUTS_TOURNAMENT, then)));

    /// <summary>Sends a kind's pending result, if it has one, and runs <paramref name="then"/> however that ends.</summary>
    public void Send(TournamentType type, Action? then)
    {
        if (PendingResult.Read(Player, type) is not { } pending)
        {
            then?.Invoke();
            return;
        }

        TournamentsController.Service.SaveResultForGame(type, pending, _ =>
        {
            Confirm(type, pending.DealId);
            then?.Invoke();
        }, () => then?.Invoke());
    }

    // A slow answer must not wipe out the result of a later deal.
    private void Confirm(TournamentType type, string dealId)
    {
        if (PendingResult.Read(Player, type)?.DealId == dealId)
        {
            PendingResult.Write(Player, type, null);
            hub.InterruptedDeals.Forget(type, dealId);
            hub[type].Deals.FirstOrDefault(deal => deal.Game.Uid == dealId)?.DealResult.Finished = true;
            PlayerRepository.Instance.Save();
        }
    }

    private void FinishLastQuickTournamentIfNoOnePlayed(TournamentDealResult deal, GameResult result)
    {
        if (hub is { TournamentType: TournamentType.QUICK_TOURNAMENT, CurrentTournamentGameIndex: LastQuickDeal }
            && !hub.Current.FinalScoresReady)
        {
            (deal.Finished, deal.Score, deal.Points) = (true, ProvisionalScore, result.Points);
            var contract = deal.ContractData;
            (contract.ContractValue, contract.ContractSuit, contract.Declarer) =
                (result.ContractValue, result.ContractSuit, result.Declarer);
            (contract.Doubled, contract.Redoubled) = (result.Double, result.ReDouble);
        }
    }
}
