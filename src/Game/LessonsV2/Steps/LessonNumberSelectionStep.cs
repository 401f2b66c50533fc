/*
 * Puts a question and its answer buttons in a bubble, and holds the lesson until Judge, called for
 * each choice, sets _isAnswered. A wrong choice leaves the flag false, so the wait goes on.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>Asks a question until the right answer is chosen.</summary>
internal sealed class LessonNumberSelectionStep : BaseLessonStep
{
    private bool _isAnswered;

    private LessonNumberSelectionEntity Question => StepEntity.NumberSelectionEntity;

    public override IEnumerator<Wait> Processor()
    {
        var bubble = View.PartsContainer.Add(new TableBubble(Robot.VezuvoRev) { Footroom = 0 });
        var captions = Question.Words.Length > 0 ? Question.Words : Array.ConvertAll(Question.Numbers, number => $"{number}");
        // Answers are judged by place, even when words are shown: with Words "Yes", "No", Numbers
        // 1, 0 and RightAnswer 0, the second button is right. Each word therefore needs a number
        // at its place.
        bubble.Add(new LessonAnswers(captions, place => Question.Numbers[place] == Question.RightAnswer, (_, isRight) => Judge(isRight))
        {
            Hides = GameFacade.TableTopController.DirectionBadges,
        });
        bubble.Say(LessonMacros.Fill(Question.Text));
        yield return Wait.Until(() => _isAnswered);
        bubble.Destroy();

        // The next bubble would keep clear of this one until it is gone.
        yield return Wait.NextFrame;
    }

    private void Judge(bool isRight)
    {
        _isAnswered = isRight;
        if (!isRight && Question.MessageForWrongSelection != "")
        {
            View.Popup.Tell(Question.MessageForWrongSelection, "OK", hasDimmer: true);
        }
    }
}
