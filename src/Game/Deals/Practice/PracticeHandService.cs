/*
 * Maps lesson progress to a deal, which BridgeManager installs before PracticeDeals adapts it.
 */
namespace NimbleBridge.Deals;

/// <summary>Chooses the kind of practice deal by the furthest lesson completed.</summary>
public sealed class PracticeHandService(ILessonsStateChecker lessonsStateChecker) : IPracticeHandService
{
    private const int NotrumpFrom = 6;
    private const int TrumpsFrom = 9;
    private const int BiddingFrom = 19;

    public bool IsAdvancedMode => FurthestLesson >= BiddingFrom || lessonsStateChecker.HaveUnlockedAllLessons(Player);

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    private int FurthestLesson => lessonsStateChecker.GetMaxCompletedLessonNumber(Player);

    /// <summary>
    /// The unlocked case comes first, so it wins whatever the lesson number. Otherwise 5 gives no
    /// deal, 6 to 8 give notrump and 9 to 18 a trump fit.
    /// </summary>
    public Hand? GetHandOrDefault() => FurthestLesson switch
    {
        _ when IsAdvancedMode => Deal(),
        >= TrumpsFrom => PracticeDeals.OneOfAFit(Deal(), World.Current.Random),
        >= NotrumpFrom => PracticeDeals.OneNotrump(Deal()),
        _ => null,
    };

    private static Hand Deal() => BridgeManager.Instance.GeneratePracticeHand();
}
