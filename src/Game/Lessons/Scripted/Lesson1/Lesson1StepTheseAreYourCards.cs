namespace NimbleBridge.Lessons;

/// <summary>A speech with South's cards lifted out of the dimmed table.</summary>
internal sealed class Lesson1StepTheseAreYourCards(string text)
    : LessonStepDialog(text, about: scene => LessonSubjects.Hand(scene, Direction.SOUTH))
{
    protected override void AdditionToInvoke(LessonScene scene) =>
        scene.Table.SetCardsTopOrder(Direction.SOUTH, scene.View.Dimmer.Active = true);

    protected override void AdditionToButtonClick(LessonScene scene) => scene.Table.SetCardsTopOrder(Direction.SOUTH, false);
}
