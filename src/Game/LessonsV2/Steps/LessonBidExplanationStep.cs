namespace NimbleBridge.LessonsV2;

/// <summary>Points at calls already made, and explains them one after another.</summary>
internal sealed class LessonBidExplanationStep : BaseLessonStep
{
    public override IEnumerator<Wait> Processor() => Scene.Auction.Explain(StepEntity.BidExplanationEntity.Bids);
}
