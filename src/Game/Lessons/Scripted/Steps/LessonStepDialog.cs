namespace NimbleBridge.Lessons;

/// <summary>A speech that lasts until a tap. Subclasses add what happens around it.</summary>
public class LessonStepDialog(
    string text, LessonSpeechType speaker = LessonSpeechType.VezuvoRevSpeech, LessonCharacterFaceType face = LessonCharacterFaceType.Happy)
        : LessonStep
{
    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        AdditionToInvoke(scene);
        scene.View.SetTapToContinueActive(true);
        yield return Wait.For(
            scene.Speeches.Say(new LessonStepSpeech { Message = LessonNotation.Markup(text), SpeechType = speaker, FaceType = face }));
        scene.View.SetTapToContinueActive(false);
        AdditionToButtonClick(scene);
    }

    protected virtual void AdditionToInvoke(LessonScene scene)
    {
    }

    protected virtual void AdditionToButtonClick(LessonScene scene)
    {
    }
}
