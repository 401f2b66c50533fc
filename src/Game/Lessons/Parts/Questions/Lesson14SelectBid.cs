/*
 * Turns the player's answer into the next step of the lesson. Any answer is accepted, and the bid
 * built from it goes into a selector step attached to the running step.
 */
namespace NimbleBridge.Lessons;

/// <summary>Asks how high to bid in hearts, and makes the answer the call that the player must make next.</summary>
public sealed class Lesson14SelectBid : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        yield return Ask(
            "I count five hearts, two spades and two diamonds. How many tricks shall we promise, on top of the first six?", Numbers(1, 3));
        // Answer counts from 0, so the second choice, index 1, gives a bid of 2 hearts and a total
        // of 2 + 6 = 8 tricks below.
        var bid = new Bid { BidValue = Answer + 1, BidSuit = CardSuit.HEARTS };
        var selector = new LessonBidSelectorData
        {
            Bids = [bid],
            ShowSelector = true,
            SetBidItemsTopOrder = true,
            TextOnTappingNotActiveBid = $"We agreed on {LessonNotation.Picture(bid)}.",
        };
        Controller.CurrentStepData.AdditionalSteps = [new() { Type = LessonStepType.BidSelection, BidSelection = selector }];
        yield return Say(string.Format(
            "OK! So we are going to guess we can take {0} total tricks if Hearts is the trump suit. [{1} + 6 = {0}]", bid.BidValue + 6,
            bid.BidValue));
    }
}
