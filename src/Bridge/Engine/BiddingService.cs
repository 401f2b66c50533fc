namespace NimbleBridge.Bridge;

/// <summary>The door to one engine's calls and meanings. Like the engine, it belongs to one thread.</summary>
public sealed class BiddingService(BiddingEngine engine) : IBiddingService
{
    public const string PlayerCardsPbnForMakingTestBid = "AKJ654.AQ4.4.T98";

    public string MakeTestBid() => Bid(PlayerCardsPbnForMakingTestBid, "", (int)Vulnerability.NONE, (int)Direction.WEST);

    public string Bid(string playerCardsPbn, string biddingSequence, int vulnerability, int dealer) =>
        LegalOrPass(engine.vantor_bid(playerCardsPbn, biddingSequence, vulnerability, dealer), biddingSequence);

    public string Evaluate(string biddingSequence, int vulnerability, int dealer) =>
        string.IsNullOrEmpty(biddingSequence) ? "" : engine.vantor_evaluate(biddingSequence, vulnerability, dealer)?.Trim() ?? "";

    /// <summary>Whatever isn't a legal call counts as a pass, so that every auction ends.</summary>
    public static string LegalOrPass(string? reply, string biddingSequence) =>
        reply is "X" or "R" or [>= '1' and <= '7', 'C' or 'D' or 'H' or 'S' or 'N']
        && AuctionRules.IsLegal(AuctionRules.Parse(biddingSequence, Direction.NORTH), BridgeHelpers.ConvertToBid(reply))
            ? reply
            : "P";
}
