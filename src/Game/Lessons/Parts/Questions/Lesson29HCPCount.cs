/*
 * Asks one question until "26" is chosen; a wrong choice opens the hint in a message box and the
 * question stays.
 */
namespace NimbleBridge.Lessons;

/// <summary>Asks how many points a game needs.</summary>
public sealed class Lesson29HCPCount : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        yield return Ask(
            "So how many HCP do we want between us, to bid a game?", ["22", "24", "26"], "26",
            InMessageBox("Try again!\nWith fewer than 25, nine tricks are usually too many."));
    }
}
