/*
 * Adapts the shared bidding drill: a wrong call returns to step 2, and a new deal also brings its
 * own opening calls.
 */
namespace NimbleBridge.Lessons;

/// <summary>The drill of responses to North's opening.</summary>
public sealed class Lesson35HandsManager() : LessonHandsManager(textStep: 7)
{
    private const int OpeningStep = 4;

    protected override int RetryStep => 2;

    protected override void Load(LessonPartDeal deal)
    {
        base.Load(deal);
        Steps[OpeningStep].Bid.Bids = deal.Bids;
    }
}
