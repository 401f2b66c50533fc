/*
 * Builds a throwaway list of the entity's calls, shows it in the central panel and waits; the
 * deal's own bids stay unchanged.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>Shows an auction in the middle of the screen until a tap.</summary>
internal sealed class LessonBidsPanelStep : BaseLessonStep
{
    public override IEnumerator<Wait> Processor()
    {
        var (entity, deal, calls) = (StepEntity.BidsPanelEntity, LessonTable.Deal, new List<Bid>());
        foreach (var call in entity.Bids)
        {
            AuctionRules.Append(calls, deal.Dealer, ScriptedCall.Copy(call));
        }

        View.BidsPanelInCenter.Active = true;
        // Without scripted calls the panel shows the deal's auction, and without a vulnerability
        // the deal's.
        View.BidsPanelInCenter.Initialize(calls.Count > 0 ? calls : deal.Bids, entity.Vulnerability ?? deal.Vulnerability);
        yield return Wait.For(View.WaitForTap());
        View.BidsPanelInCenter.Active = !entity.HideOnEnd;
    }
}
