namespace NimbleBridge.Bridge;

/// <summary>Asks the bidding engine for calls and their meanings.</summary>
public interface IBiddingService
{
    /// <summary>Wakes the engine with a call that nobody needs.</summary>
    string MakeTestBid();

    /// <summary>The token of a legal call for the seat on turn.</summary>
    string Bid(string playerCardsPbn, string biddingSequence, int vulnerability, int dealer);

    /// <summary>What the auction's last call means, with "!" in front when it is alertable; empty when nothing is known.</summary>
    string Evaluate(string biddingSequence, int vulnerability, int dealer);
}
