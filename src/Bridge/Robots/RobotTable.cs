namespace NimbleBridge.Bridge;

/// <summary>Four robots who bid and play a deal without a screen. One table serves one thread; tables don't disturb each other.</summary>
public sealed class RobotTable
{
    private readonly BiddingEngine _engine;
    private readonly RobotTableOptions _options;

    public RobotTable(RobotTableOptions options) : this(new BiddingEngine { Boldness = options.Boldness }, options) =>
        BiddingSetup.Apply(_engine, options.System, options.Conventions);

    /// <summary>Robots who bid whatever the engine has been told to; the options' system, conventions and boldness are not used.</summary>
    public RobotTable(BiddingEngine engine, RobotTableOptions options) => (_engine, _options) = (engine, options);

    /// <summary>A copy of the deal, seated as it was dealt, bid and played to the end. A passed-out deal has no play.</summary>
    /// <exception cref="OperationCanceledException">The token was cancelled.</exception>
    public Hand Play(Hand deal, CancellationToken cancellation = default)
    {
        var hand = Bid(deal);
        if (hand.ContractValue > 0)
            PlayOut(hand, cancellation);
        return hand;
    }

    /// <summary>A copy of the deal, seated as it was dealt, with the robots' auction and its contract.</summary>
    public Hand Bid(Hand deal)
    {
        var hand = deal.CopyAsDealt();
        var bidder = new BiddingService(_engine);
        while (!AuctionRules.IsFinished(hand.Bids))
        {
            var holding = DdsHelper.GetHandPBN(hand, hand.Dealer.Clockwise(hand.Bids.Count));
            var call = bidder.Bid(holding, BridgeHelpers.GetBiddingSequence(hand.Bids), (int)hand.Vulnerability, (int)hand.Dealer);
            AuctionRules.Append(hand.Bids, hand.Dealer, BridgeHelpers.ConvertToBid(call));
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
    public SimulatedPlay Choose(PlayState play, CancellationToken cancellation = default)
    {
        if (_options.Layouts == 0)
        {
            var position = DdsPosition.Of(play.Hand, play.PlayedCardsInTrick);
            var best = DdsHelper.SolveBoard(position, DdsHelper.MostTricks, DdsSolutions.OneCard, _options.Priority).FirstOrDefault();
            return new SimulatedPlay(best?.Card, null, [position.Pbn], best is null ? 1 : 0);
        }

        var engine = _engine.Fork(unchecked(_options.Seed * 53 + play.Hand.PlayedCards.Count));
        var player = new SimulationPlayer(engine, _options.Layouts, _options.Priority) { Parallelism = _options.Parallelism };
        return player.Choose(play.Hand, play.Current, play.PlayedCardsInTrick, cancellation);
    }
}
