namespace NimbleBridge.Lessons;

/// <summary>A tip with an OK button.</summary>
public sealed class LessonStepTip(string text) : LessonStep
{
    public override IEnumerator<Wait> Invoke(LessonScene scene) => scene.Rules.Teach(LessonStepRule.Tip, LessonNotation.Markup(text));
}
