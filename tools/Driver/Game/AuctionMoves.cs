using NimbleBridge.Bridge;
using NimbleBridge.Deals;
using NimbleBridge.Table;

namespace NimbleBridge.Driver;

/// <summary>What a player does during an auction.</summary>
public static class AuctionMoves
{
    /// <summary>Whether the bidding box is waiting for the player.</summary>
    public static bool IsBidding(this GameDriver game) => game.All<BidItem>().Any(key => key.TakesInput);

    /// <summary>Opens the meaning of a call, written as "2C", "3N", "P", "X" or "R".</summary>
    public static void PickCall(this GameDriver game, string call)
    {
        var bid = BridgeHelpers.ConvertToBid(call);
        BidItem? Key() => game.All<BidItem>().FirstOrDefault(key => key.Bid.IsSameCall(bid));

        game.Until(() => Key() is not null, $"the call {call} in the bidding box");
        game.Tap(Key()!);
    }

    /// <summary>Picks a call and confirms it.</summary>
    public static void MakeCall(this GameDriver game, string call)
    {
        game.PickCall(call);
        game.Tap("confirm");
    }

    /// <summary>Makes the call that a robot would make with the player's cards.</summary>
    public static void MakeRobotsCall(this GameDriver game) =>
        game.MakeCall(BridgeHelpers.GetBid(game.Find<BidSelector>().SelfAndAncestors().OfType<BiddingController>().Single()
            .GetBidForPlayerByPBN(Direction.SOUTH)));

    /// <summary>Makes the given calls, and after them a robot's, until the auction is over.</summary>
    public static void FinishAuction(this GameDriver game, params string[] calls)
    {
        static bool IsOver() => AuctionRules.IsFinished(BridgeManager.Instance.SelectedHand.Bids);

        game.Until(() => game.All<AuctionTable>().Any(), "the auction");
        for (var turn = 0; ; turn++)
        {
            game.Until(() => IsOver() || game.IsBidding(), "the player's turn to call");
            if (IsOver())
                return;
            if (turn < calls.Length)
                game.MakeCall(calls[turn]);
            else
                game.MakeRobotsCall();
        }
    }
}
