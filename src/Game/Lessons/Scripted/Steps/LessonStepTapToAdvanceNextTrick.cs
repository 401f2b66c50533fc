namespace NimbleBridge.Lessons;

/// <summary>A speech about the trick on the table, whose tap collects it.</summary>
public sealed class LessonStepTapToAdvanceNextTrick(string text, LessonSpeechType speaker = LessonSpeechType.VezuvoRevSpeech)
    : LessonStepDialog(text, speaker, about: LessonSubjects.Trick)
{
    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        yield return Wait.For(base.Invoke(scene));
        yield return Wait.For(scene.Tricks.SweepTrick());
    }
}
