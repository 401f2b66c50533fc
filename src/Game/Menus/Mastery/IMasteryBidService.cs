namespace NimbleBridge.Menus;

/// <summary>The player's progress in making the calls that the lessons teach.</summary>
public interface IMasteryBidService
{
    /// <param name="type">The bid.</param>
    /// <param name="highestCompletedLesson">A lesson's number, not its index.</param>
    bool IsUnLocked(MasteryBidType type, int highestCompletedLesson);

    /// <summary>Whether the player's calls count towards the bid now: its lesson is done, or every lesson is open to them.</summary>
    bool IsOpen(MasteryBidType type);

    /// <summary>Counts the auction's last call, which was the player's and was right. Returns whether it added to a mastery.</summary>
    bool TrackProgress(string biddingSequence, Direction dealer);

    /// <summary>Counts the player's right call, which the engine's words for it may place among the bids to master.</summary>
    bool TrackProgress(AuctionCall call);

    /// <summary>From 0 to 1.</summary>
    float GetProgress(MasteryBidType type);
}
