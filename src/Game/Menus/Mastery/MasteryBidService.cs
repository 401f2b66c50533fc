/*
 * Turns right calls into progress on the current player's record. A call comes in through
 * DealProgress.OnNiceBid or a TrackProgress overload, is matched against the trackers of the open
 * bids, and moves the matching entry one call forward. The call that completes a bid also raises
 * the bonus and flags the bid as new.
 */
namespace NimbleBridge.Menus;

/// <summary>Counts the player's right calls on their record, and raises their bonus for each bid that they master.</summary>
public sealed class MasteryBidService(ILessonsStateChecker lessonsStateChecker) : Node, IMasteryBidService
{
    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    public bool IsUnLocked(MasteryBidType type, int highestCompletedLesson) =>
        MasteryBid.All.Any(bid => bid.Type == type && highestCompletedLesson >= bid.UnlockedAfterLesson);

    public float GetProgress(MasteryBidType type) => (float)(Find(type)?.Progress ?? 0);

    public bool TrackProgress(string biddingSequence, Direction dealer) =>
        TrackProgress(new AuctionCall(biddingSequence, dealer, Vulnerability.NONE));

    public bool TrackProgress(AuctionCall call)
    {
        // Both kinds of double match the same auctions, so the words may be needed twice; they are
        // fetched once, and only if an auction matches.
        var meaning = new Lazy<string>(call.Describe);
        var tracker = MasteryBidTracker.All.FirstOrDefault(it => IsOpen(it.Type) && it.CanTrack(call.Sequence, call.Dealer, () => meaning.Value));
        if (tracker is null || GetProgress(tracker.Type) >= 1)
        {
            return false;
        }

        if (Find(tracker.Type) is not { } entry)
        {
            // Find looks entries up by this name, so renaming an enum member would cut players off
            // from their saved progress.
            Player.MasteryBidProgresses.Add(entry = new MasteryBidProgress { BidName = $"{tracker.Type}" });
        }

        // Counted in whole calls, so that rounding can never ask for one more.
        var calls = Math.Round(entry.Progress * GameConfig.MaxMasteryBidProgress) + 1;
        // If mastery took 20 calls, 0.35 would count as 7, become 8 and be stored as 0.4.
        entry.Progress = Math.Min(1, calls / GameConfig.MaxMasteryBidProgress);
        if (entry.Progress >= 1)
        {
            (Player.HasNewMasteredBid, Player.NewMasteredBidType) = (true, tracker.Type);
            Player.MasteryBonus += GameConfig.MasteryBonusIncrement;
        }

        PlayerRepository.Instance.Save();
        return true;
    }

    protected override void Awake() => DealProgress.OnNiceBid.Subscribe(this, call => TrackProgress(call));

    private static MasteryBidProgress? Find(MasteryBidType type) =>
        Player.MasteryBidProgresses.Find(entry => string.Equals(entry.BidName, $"{type}", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The checker's number is raised by one before the comparison: 21 is passed on as 22, which
    /// opens the bids listed with 22.
    /// </summary>
    public bool IsOpen(MasteryBidType type) =>
        lessonsStateChecker.HaveUnlockedAllLessons(Player) || IsUnLocked(type, lessonsStateChecker.GetMaxCompletedLessonNumber(Player) + 1);
}
