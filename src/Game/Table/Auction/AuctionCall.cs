namespace NimbleBridge.Table;

/// <summary>A call in its setting, which is all that it takes to explain it.</summary>
/// <param name="Sequence">The auction text up to and including the call.</param>
public sealed record AuctionCall(string Sequence, Direction Dealer, Vulnerability Vulnerability)
{
    private const char AlertMark = '!';

    /// <summary>The call that a seat makes after the given ones.</summary>
    /// <remarks>The dealer is counted back from the caller, since lessons and practice deals may begin with any seat.</remarks>
    public static AuctionCall After(IEnumerable<Bid> earlier, Bid bid, Direction seat, Vulnerability vulnerability)
    {
        var calls = earlier.Append(bid).ToList();
        return new AuctionCall(BridgeHelpers.GetBiddingSequence(calls), seat.Clockwise(1 - calls.Count), vulnerability);
    }

    public Bid Bid => Calls[^1];

    public bool IsOpening => Calls.FindIndex(call => !call.IsPass()) == Calls.Count - 1;

    public bool IsAlerting => Evaluate().StartsWith(AlertMark);

    private List<Bid> Calls => AuctionRules.Parse(Sequence, Dealer);

    /// <summary>The engine's words for the call, without the alert mark.</summary>
    public string Describe() => Evaluate().TrimStart(AlertMark);

    /// <summary>
    /// The work of reading the engine's words for the call, without the alert mark, and what the call shows. It asks a copy of the
    /// app's engine, taken now, so that a worker thread may do it: at its first use it takes the main thread longer than a frame.
    /// </summary>
    public Func<CallMeaning> Explanation()
    {
        // The seed only deals example hands, which a meaning never needs.
        var engine = KestrelImport.Engine.Fork(seed: 0);
        var (sequence, dealer, player, vulnerability) = (Sequence, (int)Dealer, (int)Bid.Player, (int)Vulnerability);
        return () => new CallMeaning(
            new BiddingService(engine).Evaluate(sequence, vulnerability, dealer).TrimStart(AlertMark),
            KestrelHelper.GetAggregatedConstraints(new Constraints(engine), new ConstraintProcessor(), sequence, dealer, player, vulnerability));
    }

    private string Evaluate()
    {
        CrashReporter.Log($"vantor_evaluate({Sequence}, {(int)Vulnerability}, {(int)Dealer}); called from {nameof(AuctionCall)}.");
        return GameApp.Resolve<IBiddingService>().Evaluate(Sequence, (int)Vulnerability, (int)Dealer);
    }
}
