namespace NimbleBridge.Lessons;

/// <summary>North announces its lead, and the robots play up to South's turn.</summary>
internal sealed class Lesson2StepNorthTurn(string text) : LessonPlayingStep
{
    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        yield return Wait.For(new LessonStepDialog(text).Invoke(scene));
        yield return Wait.For(PlayTurns(scene, Forcing("N:H2"), stop: () => Bridge.Current == Direction.SOUTH));
    }
}
