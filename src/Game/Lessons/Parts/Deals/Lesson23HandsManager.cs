/*
 * Adapts the shared bidding drill: a wrong call goes back two steps from the running one.
 */
namespace NimbleBridge.Lessons;

/// <summary>The drill of opening bids.</summary>
public sealed class Lesson23HandsManager() : LessonHandsManager(textStep: 13)
{
    private const int DealingStep = 7;

    protected override int RetryStep => Controller.CurrentStepIndex - 2;

    protected override void Load(LessonPartDeal deal)
    {
        base.Load(deal);
        // Replaces the step's first action whenever a further deal is loaded.
        Steps[DealingStep].Action.Actions[0] = new LessonAction(LessonActionType.StartGameWithoutAnimations);
    }
}
