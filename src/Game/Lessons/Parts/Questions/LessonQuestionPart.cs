namespace NimbleBridge.Lessons;

/// <summary>A question that is written in the lesson's file.</summary>
public sealed class LessonQuestionPart : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        var question = Controller.CurrentStepData.Part.Question;
        yield return Ask(question.Text, question.Answers, question.Right, InMessageBox(question.Hint));
    }
}
