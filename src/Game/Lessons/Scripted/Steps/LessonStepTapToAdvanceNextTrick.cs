namespace NimbleBridge.Lessons;

/// <summary>A speech about the trick on the table, whose tap collects it.</summary>
/// <param name="about">What in the trick the speech talks about; by default the whole trick.</param>
public sealed class LessonStepTapToAdvanceNextTrick(
    string text, LessonSpeechType speaker = LessonSpeechType.VezuvoRevSpeech, Func<LessonScene, Func<Rect?>>? about = null)
    : LessonStepDialog(text, speaker, about: about ?? LessonSubjects.Trick)
{
    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        yield return Wait.For(base.Invoke(scene));
        yield return Wait.For(scene.Tricks.SweepTrick());
    }
}
