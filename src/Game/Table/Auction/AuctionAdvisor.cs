namespace NimbleBridge.Table;

/// <summary>What the robots would call in the deal in play. Asking changes nothing.</summary>
internal sealed class AuctionAdvisor(
    IBiddingService biddingService, IBiddingSystemService biddingSystemService, BiddingManager biddingManager)
{
    private static Hand Hand => BridgeManager.Instance.SelectedHand;

    /// <summary>Has the engine bid the player's system again, whatever a lesson or a replay left it with.</summary>
    public void PrepareEngine()
    {
        Log.InfoColor(DdsHelper.GameToPBN(Hand, startFromNorth: true, changePlayers: true), nameof(BiddingController));
        Config.BiddingLibraryVersion = KestrelHelper.InitializeLibrary(KestrelImport.Engine);
        biddingSystemService.SetSavedBiddingSystem();
    }

    /// <summary>The call of a robot on turn. South is never a robot, and passes when a lesson asks for its call all the same.</summary>
    public Bid GetRobotCall(Direction seat) =>
        seat == Direction.SOUTH ? BridgeHelpers.ConvertToBid("P")
        : GameManager.Instance.UseBiddingPlugin ? GetEngineCall(seat, Hand.Bids)
        : GetFallbackCall(seat);

    public Bid GetFallbackCall(Direction seat) => biddingManager.ChooseCall(Hand.GetOrderedCardsByDirection(seat), Hand.Bids, seat);

    public Bid GetEngineCall(Direction seat, IReadOnlyList<Bid> earlier)
    {
        var (holding, auction) = (DdsHelper.GetHandPBN(Hand, seat), BridgeHelpers.GetBiddingSequence(earlier));
        var (vulnerability, dealer) = ((int)Hand.Vulnerability, (int)seat.Clockwise(-earlier.Count));
        CrashReporter.Log($"vantor_bid({holding}, {auction}, {vulnerability}, {dealer}); called from GetBid method.");
        return BridgeHelpers.ConvertToBid(biddingService.Bid(holding, auction, vulnerability, dealer));
    }

    /// <summary>Whether the auction's last call is the one that the engine would have made.</summary>
    public bool AgreesWithLastCall() => Hand.Bids is [.. var earlier, var last] && GetEngineCall(last.Player, earlier).IsSameCall(last);
}
