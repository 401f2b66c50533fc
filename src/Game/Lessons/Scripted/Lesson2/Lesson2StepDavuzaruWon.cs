/*
 * Lets West lead diamonds after its speech, and ends just before South's turn in the first trick
 * where South has no diamond. That unfinished trick is left for the next step.
 */
namespace NimbleBridge.Lessons;

/// <summary>West crows, and leads diamonds until South has none left to follow with.</summary>
internal sealed class Lesson2StepDavuzaruWon(string text) : LessonPlayingStep
{
    private static bool SouthMustDiscard =>
        Bridge.Current == Direction.SOUTH && !LessonTable.Deal.HasSuitCard(Direction.SOUTH, CardSuit.DIAMONDS);

    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        yield return Wait.For(new LessonStepDialog(text, LessonSpeechType.DavuzaruSpeech, LessonCharacterFaceType.Excited).Invoke(scene));
        while (true)
        {
            yield return Wait.For(PlayTurns(scene, Forcing("W:DA W:D5 N:D2"), "Diamonds were led. Follow suit!", () => SouthMustDiscard));
            // An incomplete trick means the stop condition ended the turns. If South still had ♦6
            // to play, the trick is complete and another round follows.
            if (!LessonTricks.IsTrickComplete)
            {
                yield break;
            }

            scene.Tricks.FinishTrick();
            yield return Wait.For(scene.Tricks.Collect(waitForTap: false));
        }
    }
}
