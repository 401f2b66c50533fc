namespace NimbleBridge.Lessons;

/// <summary>A speech that lasts until a tap. Subclasses add what happens around it.</summary>
/// <param name="about">What on the table the speech talks about, for its bubble to point at and keep clear of.</param>
public class LessonStepDialog(
    string text,
    LessonSpeechType speaker = LessonSpeechType.VezuvoRevSpeech,
    LessonCharacterFaceType face = LessonCharacterFaceType.Happy,
    Func<LessonScene, Func<Rect?>>? about = null)
        : LessonStep
{
    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        AdditionToInvoke(scene);
        scene.View.SetTapToContinueActive(true);
        yield return Wait.For(
            scene.Speeches.Say(
                new LessonStepSpeech { Message = LessonNotation.Markup(text), SpeechType = speaker, FaceType = face },
                about: about?.Invoke(scene)));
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
