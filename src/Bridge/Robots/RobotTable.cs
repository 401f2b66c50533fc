namespace NimbleBridge.Bridge;

/// <summary>Four robots who bid and play a deal without a screen. One table serves one thread; tables don't disturb each other.</summary>
public sealed class RobotTable
{
    private readonly RobotPair _northSouth;
    private readonly RobotPair _eastWest;

    public RobotTable(RobotTableOptions options) => _northSouth = _eastWest = new RobotPair(options);

    public RobotTable(RobotTableOptions northSouth, RobotTableOptions eastWest) =>
        (_northSouth, _eastWest) = (new RobotPair(northSouth), new RobotPair(eastWest));

    /// <summary>Robots who bid and deal as the engine does, whatever the options say of system, conventions, boldness and seed.</summary>
    public RobotTable(BiddingEngine engine, RobotTableOptions options) => _northSouth = _eastWest = new RobotPair(engine, options);

    /// <summary>A copy of the deal, seated as it was dealt, bid and played to the end. A passed-out deal has no play.</summary>
    /// <exception cref="OperationCanceledException">The token was cancelled.</exception>
    public Hand Play(Hand deal, CancellationToken cancellation = default)
    {
        var hand = Bid(deal);
        if (hand.ContractValue > 0)
        {
            PlayOut(hand, cancellation);
        }

        return hand;
    }

    /// <summary>A copy of the deal, seated as it was dealt, with the robots' auction and its contract.</summary>
    public Hand Bid(Hand deal)
    {
        var hand = deal.CopyAsDealt();
        for (var seat = hand.Dealer; !AuctionRules.IsFinished(hand.Bids); seat = seat.NextPlayer())
        {
            AuctionRules.Append(hand.Bids, hand.Dealer, PairOf(seat).Call(hand, seat));
        }

        AuctionRules.SetContract(hand);
        return hand;
    }

    /// <summary>Plays the deal's own contract from the opening lead, in place.</summary>
    public void PlayOut(Hand hand, CancellationToken cancellation = default)
    {
        var play = new PlayState(hand);
        play.Start();
        while (play.CurrentCards.Count > 0)
        {
            cancellation.ThrowIfCancellationRequested();
            play.PlayCard(Choose(play, cancellation).Card ?? CardHeuristics.Choose(play)!);
        }
    }

    /// <summary>The decision of the robot on turn.</summary>
    public SimulatedPlay Choose(PlayState play, CancellationToken cancellation = default) =>
        PairOf(play.Current).Choose(play, cancellation);

    private RobotPair PairOf(Direction seat) => BridgeHelpers.GetTeam(seat) == Team.NS ? _northSouth : _eastWest;
}
