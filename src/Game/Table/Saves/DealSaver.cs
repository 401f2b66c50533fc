using Newtonsoft.Json;

namespace NimbleBridge.Table;

/// <summary>Stores the deal in progress where the game mode keeps it, if anywhere.</summary>
public static class DealSaver
{
    /// <param name="owner">The node whose sequence waits for the server's answer.</param>
    public static void Save(Node owner)
    {
        var hand = BridgeManager.Instance.SelectedHand;
        if (GameManager.Instance.Mode == GameMode.JUST_PLAY)
        {
            GameApp.Resolve<IInterruptedHandManager>().SaveHand(hand, hand.IsRestarted);
        }
        else if (GameManager.Instance.Mode == GameMode.TOURNAMENT
            && TournamentsController.Instance.CurrentTournamentGame?.Game is { TournamentId: { } tournament, Uid: { } game })
        {
            var store = GameApp.Resolve<IInterruptedTournamentHandManager>();
            var type = TournamentsController.Instance.TournamentType;
            owner.Run(store.SendSaveInterruptedTournamentHandRequest(tournament, game, type, hand));
        }
    }

    /// <summary>Writes a deal to nowhere on a worker, because the first one written takes as long as several frames.</summary>
    public static void WarmUp()
    {
        var sample = new Hand { CardsOfSouthPlayer = [new Card()], Bids = [new Bid()], PlayedCards = [new PlayedCard()] };
        World.Current.Background.Run(() => JsonConvert.SerializeObject(sample), static _ => { });
    }

    /// <summary>Forgets the stored Just Play deal. The tournaments forget theirs themselves.</summary>
    public static void Delete()
    {
        if (GameManager.Instance.Mode == GameMode.JUST_PLAY)
        {
            GameApp.Resolve<IInterruptedHandManager>().DeleteCompletedInterruptedHand();
        }
    }
}
