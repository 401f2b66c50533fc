namespace NimbleBridge.Lessons;

/// <summary>Deals the same cards again, for a second attempt at the same contract.</summary>
public sealed class Lesson31HandReset : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script() => Scene.Table.StartGame(clearAuction: false);
}
