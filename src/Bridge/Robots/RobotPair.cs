/*
 * Bids and picks cards for its seats with one engine and one set of options. Choose either
 * simulates over generated layouts or solves the four real hands, and answers both ways with a
 * SimulatedPlay, which RobotTable then plays.
 */
namespace NimbleBridge.Bridge;

/// <summary>One partnership at a <see cref="RobotTable"/>.</summary>
internal sealed class RobotPair(BiddingEngine engine, RobotTableOptions options)
{
    public RobotPair(RobotTableOptions options) : this(NewEngine(options), options)
    {
    }

    public Bid Call(Hand hand, Direction seat) => BridgeHelpers.ConvertToBid(new BiddingService(engine).Bid(
        DdsHelper.GetHandPBN(hand, seat), BridgeHelpers.GetBiddingSequence(hand.Bids), (int)hand.Vulnerability, (int)hand.Dealer));

    public SimulatedPlay Choose(PlayState play, CancellationToken cancellation)
    {
        if (options.Layouts > 0)
        {
            var player = new SimulationPlayer(engine, options.Layouts, options.Priority) { Parallelism = options.Parallelism };
            return player.Choose(play.Hand, play.Current, play.PlayedCardsInTrick, cancellation);
        }

        // Without layouts the solver sees all four hands. If it gives no answer the card is null,
        // and RobotTable.PlayOut falls back on CardHeuristics.
        var position = DdsPosition.Of(play.Hand, play.PlayedCardsInTrick);
        var best = DdsHelper.SolveBoard(position, DdsHelper.MostTricks, DdsSolutions.OneCard, options.Priority).FirstOrDefault();
        return new SimulatedPlay(best?.Card, null, [position.Pbn], best is null ? 1 : 0);
    }

    /// <summary>
    /// Boldness, system and conventions are set before the fork, because the seeded fork is the
    /// engine that the pair keeps.
    /// </summary>
    private static BiddingEngine NewEngine(RobotTableOptions options)
    {
        var engine = new BiddingEngine { Boldness = options.Boldness };
        BiddingSetup.Apply(engine, options.System, options.Conventions);
        return engine.Fork(options.Seed);
    }
}
