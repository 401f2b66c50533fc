namespace NimbleBridge.Lessons;

/// <summary>Asks for the opening bid, before any rule for it has been taught.</summary>
public sealed class Lesson21MakeBid : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        yield return Ask(
            "What bid would you make with your hand, if you were the dealer?", ["1♣", "1♦", "1♥", "1♠", "1NT", "Pass"], "1♠",
            InBubble("Try again! \n\n You have a better-than-average hand. What's your best suit?"), columns: 3);
    }
}
