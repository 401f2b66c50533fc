namespace NimbleBridge.Lessons;

/// <summary>Takes lesson 15 back to South's call, after pass, one heart, pass.</summary>
internal sealed class Lesson15ResetBeforeRetry : ILessonResetBeforeRetry
{
    public void Invoke(LessonScene scene)
    {
        LessonTable.Deal.Bids = AuctionRules.Parse("P:1H:P", Direction.WEST);
        scene.Facade.BiddingController.Initialize(isNewRound: false, startBidding: false);
    }
}
