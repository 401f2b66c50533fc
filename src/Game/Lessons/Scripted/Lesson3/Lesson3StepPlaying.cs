namespace NimbleBridge.Lessons;

/// <summary>The play of lesson 3, in which East clings to the ace of hearts and a lost cause can be retried at once.</summary>
internal sealed class Lesson3StepPlaying(int goal, string prompt, Action retry) : LessonStepPlayTheRest(goal, prompt)
{
    protected override LessonCardRules Rules => new() { WhilePossible = Cards("E:HA") };

    protected override void OnTrickFinished(LessonScene scene) =>
        (scene.View.RetryButton.Active, scene.View.RetryButton.OnClicked) = (Bridge.EWTricks > 1, retry);
}
