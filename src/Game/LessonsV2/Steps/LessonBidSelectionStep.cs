namespace NimbleBridge.LessonsV2;

/// <summary>The player's own call, among those that the lesson allows.</summary>
internal sealed class LessonBidSelectionStep : BaseLessonStep
{
    public override IEnumerator<Wait> Processor() => Scene.Auction.Select(StepEntity.BidSelectionEntity);
}
