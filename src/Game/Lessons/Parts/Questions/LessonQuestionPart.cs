namespace NimbleBridge.Lessons;

/// <summary>A question with one right answer, and a reply to the wrong ones.</summary>
public sealed class LessonQuestionPart : LessonPartWithDialog
{
    /// <summary>By default the one that the lesson's file gives the running step.</summary>
    public LessonQuestion? Question { get; init; }

    protected override IEnumerator<Wait> Script()
    {
        var question = Question ?? Controller.CurrentStepData.Part.Question;
        yield return Ask(question.Text, question.Answers, question.Right, InMessageBox(question.Hint));
    }
}
