namespace NimbleBridge.Table;

/// <summary>
/// Passes the table's events on to whatever counts the player's progress, and counts each finished deal on the player's record.
/// A restarted deal has been seen before: none of its events gets through, so no tracker can count it again, and whatever
/// counted only within the deal forgets it at the restart.
/// </summary>
public sealed class DealProgress : Singleton<DealProgress>
{
    /// <summary>The player's call agrees with the robots' advice.</summary>
    public static readonly GlobalSignal<AuctionCall> OnNiceBid = new();

    public static readonly TrickPlayedSignal OnTrickPlayed = new();

    /// <summary>The last trick is over; the deal is not scored yet.</summary>
    public static readonly GlobalSignal<Hand> OnDealPlayed = new();

    /// <summary>The deal in play starts over, and from now on counts nowhere.</summary>
    public static readonly GlobalSignal OnDealRestarted = new();

    public DealProgress()
    {
        BiddingController.OnNiceBid.Subscribe(this, call => Pass(InPlay, () => OnNiceBid.Raise(call)));
        BridgeManager.OnTrickPlayed.Subscribe(this, (trick, hand, winner, isLastTrick, autoClaim) =>
            Pass(hand, () => OnTrickPlayed.Raise(trick, hand, winner, isLastTrick, autoClaim)));
        GameController.OnDealPlayed.Subscribe(this, hand => Pass(hand, () => OnDealPlayed.Raise(hand)));
        GameController.OnDealFinished.Subscribe(this, _ => Pass(InPlay, CountDeal));
    }

    public static void Restart(Hand hand)
    {
        hand.IsRestarted = true;
        OnDealRestarted.Raise();
    }

    private static Hand InPlay => BridgeManager.Instance.SelectedHand;

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    private static void Pass(Hand hand, Action raise)
    {
        if (!hand.IsRestarted)
        {
            raise();
        }
    }

    private static void CountDeal()
    {
        Action<int>? count = GameManager.Instance.Mode switch
        {
            GameMode.JUST_PLAY => Player.AddJustPlayDealsCompleted,
            GameMode.TOURNAMENT => Player.AddTournamentDealsCompleted,
            GameMode.PRACTICE => Player.AddPracticeDealsCompleted,
            _ => null,
        };
        count?.Invoke(1);
    }
}
