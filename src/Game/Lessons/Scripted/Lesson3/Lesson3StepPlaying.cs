namespace NimbleBridge.Lessons;

/// <summary>The play of lesson 3, in which East clings to the ace of hearts and a lost cause can be retried at once.</summary>
internal sealed class Lesson3StepPlaying(int goal, string prompt, Action retry) : LessonStepPlayTheRest(goal, prompt)
{
    protected override LessonCardRules Rules => new() { Leads = Cards("1/W:DA"), WhilePossible = Cards("E:HA") };

    private static bool IsLost => Bridge.EWTricks > 1;

    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        yield return Wait.For(base.Invoke(scene));
        if (!IsLost)
        {
            yield break;
        }

        retry();
        yield return Wait.NextFrame;
    }

    protected override void OnTrickFinished(LessonScene scene) =>
        (scene.View.RetryButton.Active, scene.View.RetryButton.OnClicked) = (IsLost, retry);
}
