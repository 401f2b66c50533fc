/*
 * Listens to the bid selector for as long as the step lives, and scripts North's reply when the
 * wanted opening is made. Initialized and Dispose form a pair: the listener and the scripted bids
 * are both removed at the end, even if the step is stopped, so that neither reaches a later step.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>On the final's third deal, has North answer South's opening bid of one diamond with one heart.</summary>
internal sealed class Lesson57BiddingProcessor : BaseLessonStepProcessor
{
    /// <summary>
    /// Deals count from 0.
    /// </summary>
    private const int ThirdDeal = 2;

    private BiddingController Bidding => Step.GameFacade.BiddingController;

    public override void Dispose()
    {
        Bidding.BidSelector.CallMade -= BidSelected;
        Bidding.SetLessonSpecificData([], computerBidding: false, null);
        base.Dispose();
    }

    protected override void Initialized() => Bidding.BidSelector.CallMade += BidSelected;

    private void BidSelected(Bid call)
    {
        if (Step.DataStore.CurrentDeal < ThirdDeal || call is not { BidValue: 1, BidSuit: CardSuit.DIAMONDS })
        {
            return;
        }

        var answer = new Bid { TurnNumber = 1, Player = Direction.NORTH, BidValue = 1, BidSuit = CardSuit.HEARTS };
        Bidding.SetLessonSpecificData([answer], computerBidding: true, null);
    }
}
