/*
 * Plays an entity's scripted calls through Scene.Auction, then holds for a tap if the step has a
 * full-screen button.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>Makes scripted calls, each fitted to the auction as it stands.</summary>
internal sealed class LessonBidStep : BaseLessonStep
{
    public override IEnumerator<Wait> Processor()
    {
        var entity = StepEntity.BidEntity;
        if (entity.Dealer is { } dealer)
        {
            // Only an entity with a dealer starts a new round; otherwise the calls join the
            // auction already under way.
            LessonTable.Deal.Dealer = dealer;
            GameFacade.BiddingController.Initialize(isNewRound: true, startBidding: false);
            Scene.Auction.ShowBiddingPanels();
        }

        yield return Wait.For(Scene.Auction.Place(new() { Bids = entity.Bids, ShowBidsImmediately = entity.ShowBidsImmediately }));
        if (StepEntity.HasFullScreenButton)
        {
            yield return Wait.For(View.WaitForTap());
        }
    }
}
