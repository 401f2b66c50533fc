/*
 * Asks one question until "9" is chosen, the 3 of the bid plus the 6 of book, among the choices 8
 * to 10.
 */
namespace NimbleBridge.Lessons;

/// <summary>Asks how many tricks the notrump game needs.</summary>
public sealed class Lesson29TricksCount : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        yield return Ask(
            LessonNotation.Markup("The cheapest game is {3N}. How many tricks does it need?"), Numbers(8, 10), "9",
            InMessageBox("Try again!\nAdd the 3 in the bid to book, the first six tricks."));
    }
}
