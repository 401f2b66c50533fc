namespace NimbleBridge.Lessons;

/// <summary>A question that stays open until it is answered rightly.</summary>
public sealed class LessonStepQuestion(string text, string[] answers, string right, string hint) : LessonStep
{
    public override IEnumerator<Wait> Invoke(LessonScene scene) =>
        new LessonQuestionPart { Question = new() { Text = text, Answers = answers, Right = right, Hint = hint } }.RunIn(scene, []);
}
