/*
 * Repeats the greeting and the name popup until a name is given, and does nothing for an
 * experienced player or one whose completed lessons include 1.
 */
namespace NimbleBridge.Lessons;

/// <summary>Asks a newcomer for a name, until one is given.</summary>
internal sealed class Lesson2StepUsername(string text) : LessonStepDialog(text, LessonSpeechType.VezuvoRevSpeechIntro)
{
    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        var player = PlayerRepository.Instance.CurrentPlayer;
        for (var named = player.IsExperienced || player.CompletedLessons.Contains(1); !named;)
        {
            yield return Wait.For(base.Invoke(scene));
            // A cancel only ends the wait: named stays false, so the loop speaks again, with a new
            // flow and a cleared flag.
            var (flow, canceled) = (new UsernameFlow(), false);
            flow.OnUsernameChange += _ => named = true;
            flow.OnCanceled += () => canceled = true;
            flow.ShowChangeNamePopup();
            yield return Wait.Until(() => named || canceled);
        }
    }
}
