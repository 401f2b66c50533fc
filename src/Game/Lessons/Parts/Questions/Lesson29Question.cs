namespace NimbleBridge.Lessons;

/// <summary>Has the player guess the points behind North's raise to game. Any guess goes on.</summary>
public sealed class Lesson29Question : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        var reminder = LessonNotation.Markup("Remember, I know YOU have 15-17 HCP. And we need 26 HCP to make {3N}.");
        yield return Wait.For(Scene.View.Popup.Acknowledge(reminder, "OK", hasDimmer: true));
        yield return Ask("Have a guess. How many HCP am I holding?", Numbers(11, 13));
    }
}
