namespace NimbleBridge.Bridge;

/// <summary>Asks the engine what a call shows.</summary>
public sealed class Constraints(BiddingEngine engine)
{
    private const int AppendRange = 3;
    private const string NothingKnown = "GENERATE NOT FOUND";

    /// <summary>The lines for the auction's last call, which <paramref name="currentBidder"/> made.</summary>
    public List<ConstraintLine> PrintConstraintsForSequence(string sequence, int dealer, int currentBidder, int vul) =>
        engine.vantor_constraints(sequence, vul, dealer, AppendRange) is { } reply
        && !reply.StartsWith(NothingKnown, StringComparison.Ordinal)
            ? ConstraintTokens.Read(reply, currentBidder)
            : [];
}
