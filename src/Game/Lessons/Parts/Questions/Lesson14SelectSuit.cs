/*
 * Asks one question that stays open until hearts is chosen. The right answer is compared as text,
 * so it must match its entry in the list exactly.
 */
namespace NimbleBridge.Lessons;

/// <summary>Asks which suit should be trumps.</summary>
public sealed class Lesson14SelectSuit : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        yield return Ask(
            "Look at both our hands. Which suit should be trumps?", ["♣ Clubs", "♦ Diamonds", "♥ Hearts", "♠ Spades"], "♥ Hearts",
            InBubble("They have more of that suit than we do! Count your cards and mine together. Which suit adds up to nine?"),
            columns: 2);
    }
}
