/*
 * Replaces bracketed words in a lesson's text with values from a deal and the player's name. The
 * one-argument Fill supplies the selected hand and current player; the other takes both from its
 * caller.
 */
namespace NimbleBridge.Lessons;

/// <summary>Fills in the words of a lesson's text that depend on the player or on the auction.</summary>
public static class LessonMacros
{
    public static string Fill(string text) =>
        Fill(text, BridgeManager.Instance.SelectedHand, PlayerRepository.Instance.CurrentPlayer.GetUserName());

    public static string Fill(string text, Hand deal, string playerName)
    {
        // Without a contract bid in the auction, the deal's own contract stands in.
        var bid = AuctionRules.LastContractBid(deal.Bids) ?? new Bid { BidValue = deal.ContractValue, BidSuit = deal.TrumpSuit };
        // A bid of 3 gives "3 + 6 = 9". The name goes in last, so bracketed words inside it are
        // not replaced.
        return text
            .Replace("[LastValidBid]", LessonNotation.Picture(bid))
            .Replace("[LastValidBidCalc]", $"{bid.BidValue} + 6 = {bid.BidValue + 6}")
            .Replace("[LastValidBidWinValue]", $"{bid.BidValue + 6}")
            .Replace("[ContractValue]", $"{deal.ContractValue}")
            .Replace("[Declarer]", SeatName(deal.Declarer))
            .Replace("[Dummy]", SeatName(deal.Dummy))
            .Replace("[Name]", Markup.Escape(playerName));
    }

    private static string SeatName(Direction seat) => seat.ToString()[..1] + seat.ToString()[1..].ToLowerInvariant();
}
