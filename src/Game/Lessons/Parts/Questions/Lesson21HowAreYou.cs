namespace NimbleBridge.Lessons;

/// <summary>Asks after the player's mood. The answer is not kept.</summary>
public sealed class Lesson21HowAreYou : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        yield return Ask(
            "How are you feeling so far?", ["Confused, but enjoying it", "Ready to give up", "Loving it, and ready for more"], columns: 1);
    }
}
