namespace NimbleBridge.Lessons;

/// <summary>Closes the auction with the passes that it still lacks, and sets the contract.</summary>
public sealed class Lesson15FinishBidding : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        yield return Wait.For(
            Scene.Auction.Place(new() { Bids = [.. Enumerable.Repeat(new LessonBidData { Bid = ScriptedCall.Pass() }, 3)] }));
        Scene.Facade.BiddingController.FinishLessonBidding();
    }
}
