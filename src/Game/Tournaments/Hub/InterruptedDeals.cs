namespace NimbleBridge.Tournaments;

/// <summary>The deal of each kind that the player has begun and left.</summary>
public sealed class InterruptedDeals(TournamentsController hub, IInterruptedTournamentHandManager store)
{
    private readonly Dictionary<TournamentType, Hand?> _hands = [];

    public Hand? this[TournamentType type] => _hands.GetValueOrDefault(type);

    /// <summary>Looks for the deals of some kinds, one after another, on the device and on the server.</summary>
    public void Refresh(TournamentType[] types, Action onDone)
    {
        CleanUp();
        hub.Run(LookUp(types, onDone));
    }

    public void Forget(TournamentType type, string dealId)
    {
        _hands.Remove(type);
        PlayerRepository.Instance.CurrentPlayer.RemoveTournamentInterruptedHand(dealId, type);
    }

    /// <summary>Drops the stored deals that can no longer be played.</summary>
    private void CleanUp()
    {
        var player = PlayerRepository.Instance.CurrentPlayer;
        var wanted = Enum.GetValues<TournamentType>()
            .SelectMany(type => hub[type].Deals.Where(deal => !deal.DealResult.Finished).Select(deal => $"{deal.Game.Uid}_{type}"))
            .ToHashSet();
        if (player.TournamentInterruptedHands.RemoveAll(stored => !wanted.Contains(stored.ID)) > 0)
        {
            PlayerRepository.Instance.Save();
        }
    }

    private IEnumerator<Wait> LookUp(TournamentType[] types, Action onDone)
    {
        foreach (var type in types)
        {
            _hands.Remove(type);
            if (!hub[type].TimeOut && hub[type].Deals.FirstOrDefault(deal => !deal.DealResult.Finished)?.Game is { } game)
            {
                yield return Wait.For(store.SendGetInterruptedTournamentHandRequest(game.TournamentId ?? "", game.Uid ?? "", type));
                _hands[type] = store.InterruptedHand;
            }
        }

        onDone();
    }
}
