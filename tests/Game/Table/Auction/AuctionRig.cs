/*
 * Runs an auction on a fixed deal so that tests can drive it by naming calls. The constructor
 * starts the game, stores the mode, dealer and earlier calls, and then opens the scene with the
 * bidding controller. Bidding starts with UntilSouthsTurn, or with the test's own call to
 * Initialize; Dispose ends the game.
 */
using NimbleBridge.Deals;
using NimbleBridge.Table;

namespace NimbleBridge.Tests.Table;

/// <summary>An auction in a scene of its own, with a deal in which South has a plain one-notrump opening.</summary>
internal sealed class AuctionRig : IDisposable
{
    public AuctionRig(Direction dealer, string callsSoFar = "", GameMode mode = GameMode.JUST_PLAY, GameSetup? setup = null)
    {
        Game = GameDriver.AtMainMenu(setup);
        GameManager.Instance.Mode = mode;
        Hand.Dealer = dealer;
        BridgeManager.Instance.GeneratePracticeHand(Hand).Bids = AuctionRules.Parse(callsSoFar, dealer);
        Bidding = new BiddingController();
        Game.World.Scenes.Register(nameof(AuctionRig), () => new Node { Bidding }.Fill());
        ScreenNavigationService.AddScreen(new SceneNavigation(nameof(AuctionRig)));
        Game.UntilScene(nameof(AuctionRig));
        Bidding.BiddingFinished += Finishes.Add;
    }

    public GameDriver Game { get; }
    public BiddingController Bidding { get; }
    public Hand Hand { get; } = Pbn.ParseDeal("N:K84.Q72.KQ65.Q83 JT9.JT98.J98.JT9 AQ5.AK4.A732.762 7632.653.T4.AK54");

    /// <summary>For each end of an auction, whether it was passed out.</summary>
    public List<bool> Finishes { get; } = [];

    public string Auction => BridgeHelpers.GetBiddingSequence(Hand.Bids);

    /// <summary>
    /// Keys that take no input are left out, so the list is empty while the box can't be used;
    /// UntilKeysShow relies on that.
    /// </summary>
    public List<string> OfferedCalls => [.. Game.All<BidItem>().Where(key => key.TakesInput).Select(key => BridgeHelpers.GetBid(key.Bid))];

    public AuctionRig UntilSouthsTurn()
    {
        Bidding.Initialize(isNewRound: false, startBidding: true);
        UntilKeysShow();
        return this;
    }

    public void UntilKeysShow() => Game.Until(() => OfferedCalls.Count > 0, "the bidding box's keys");

    public void PickCall(string call) => Game.Tap(Bidding.BidSelector.GetBidItemByBid(BridgeHelpers.ConvertToBid(call))!);

    /// <summary>
    /// Picking a key only opens the call's meaning; the call is made by the confirm button.
    /// </summary>
    public void MakeCall(string call)
    {
        PickCall(call);
        Game.Tap("confirm");
    }

    public void Dispose() => Game.Dispose();
}
