namespace NimbleBridge.Lessons;

/// <summary>A speech, and then a rule that joins the rules bar.</summary>
public sealed class LessonStepShowRule(int ruleIndex, string text) : LessonStepDialog(text)
{
    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        yield return Wait.For(base.Invoke(scene));
        scene.Rules.Active = true;
        yield return Wait.For(scene.Rules.Teach(ruleIndex));
    }
}
