namespace NimbleBridge.Lessons;

/// <summary>A speech with the trick's winning card lit.</summary>
internal sealed class Lesson1StepHighlightWinnerCard(string text)
    : LessonStepDialog(text, face: LessonCharacterFaceType.Excited, about: LessonSubjects.Winner)
{
    protected override void AdditionToInvoke(LessonScene scene) =>
        scene.Facade.CardsController.HighlightWinningCard(BridgeManager.Instance.TrickWinnerCard!);
}
