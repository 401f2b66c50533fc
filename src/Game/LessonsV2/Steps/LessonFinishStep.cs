/*
 * Closes a lesson: clears the dimmer, the early retry button and the tap prompt, then branches on
 * Facade.IsCompleted into Praise or Console. Both take their words from the step's finish entity
 * and may stay silent.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>Judges the play against the goal, tells the player, and offers a retry.</summary>
internal sealed class LessonFinishStep : BaseLessonStep
{
    private LessonFinishEntity Texts => StepEntity.FinishEntity;

    public override IEnumerator<Wait> Processor()
    {
        yield return Wait.NextFrame;
        (View.Dimmer.Active, View.RetryButton.Active) = (false, false);
        View.SetTapToContinueActive(false);
        yield return Wait.For(Facade.IsCompleted ? Praise() : Console());
    }

    private IEnumerator<Wait> Praise()
    {
        // A speech takes precedence over SuccessText, which is then ignored.
        if (Texts.SuccessSpeechEntity is { } speech)
        {
            View.SetTapToContinueActive(true);
            yield return Wait.For(Scene.Speeches.Say(speech));
        }
        else if (Texts.SuccessText != "")
        {
            yield return Wait.For(View.Popup.Acknowledge(LessonMacros.Fill(Texts.SuccessText), "Continue"));
        }
    }

    private IEnumerator<Wait> Console()
    {
        // An empty FailText ends the step with neither a message nor a retry.
        if (Texts.FailText == "")
        {
            yield break;
        }

        // A hint also ends without a retry, whatever HasRetry says.
        if (Texts.FailTextAsHint)
        {
            yield return Wait.For(Scene.Rules.Teach(LessonStepRule.Tip, Texts.FailText));
            yield break;
        }

        var retries = Facade.Entity.CompletionEntity.HasRetry;
        yield return Wait.For(View.Popup.Acknowledge(LessonMacros.Fill(Texts.FailText), retries ? "TRY AGAIN" : "Continue"));
        if (retries)
        {
            DataStore.Retry();
        }
    }
}
