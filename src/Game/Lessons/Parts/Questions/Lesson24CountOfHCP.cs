/*
 * Asks one question until "16" is chosen. The hint opens in a message box, so the question's
 * bubble keeps its text.
 */
namespace NimbleBridge.Lessons;

/// <summary>Asks for the points of a notrump opening.</summary>
public sealed class Lesson24CountOfHCP : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        yield return Ask(
            "First things first. How many HCP do you have?", ["13", "16", "19"], "16",
            InMessageBox("Try again!\nCount 4 for an ace, 3 for a king, 2 for a queen and 1 for a jack."));
    }
}
