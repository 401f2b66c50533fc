namespace NimbleBridge.Lessons;

/// <summary>
/// Judges South's call in a bidding drill. A right one brings on the next deal, and a wrong one the same deal again.
/// The drill begins with the lesson's own deal, whose call and hint are those of the step before this one.
/// </summary>
/// <param name="textStep">The Speech step that explains the call just made.</param>
public abstract class LessonHandsManager(int textStep) : LessonPart
{
    protected LessonStepData[] Steps => Controller.CurrentLesson.Steps;

    /// <summary>The step that restarts the auction.</summary>
    protected abstract int RetryStep { get; }

    public override void Begin(Action onFinish)
    {
        base.Begin(onFinish);
        var (box, current) = (Steps[Controller.CurrentStepIndex - 1].BidSelection, Deals.ElementAtOrDefault(Controller.IndexStore - 1));
        if (!LessonTable.Deal.Bids[^1].Matches(current?.Expect ?? box.TaughtBid!))
        {
            Controller.GoToIndex(RetryStep);
            Scene.View.Popup.Tell($"Try Again!\n{current?.Hint ?? box.TextOnTappingNotActiveBid}", "OK", then: Finish);
            return;
        }
        if (current is not null)
        {
            Steps[textStep].Speech.Message = current.Text;
        }

        if (Deals.ElementAtOrDefault(Controller.IndexStore++) is { } next)
        {
            Load(next);
        }

        Finish();
    }

    /// <summary>The table keeps the old deal, which is still to be explained, until the lesson deals again.</summary>
    protected virtual void Load(LessonPartDeal deal) => Controller.CurrentLesson.Hand = deal.Hand;
}
