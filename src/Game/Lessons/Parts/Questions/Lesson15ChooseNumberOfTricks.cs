/*
 * Works out the right answer from the table's contract: a value of 4 gives "10". The choices 7 to
 * 13 cover contracts of 1 to 7.
 */
namespace NimbleBridge.Lessons;

/// <summary>Asks how many tricks the contract needs.</summary>
public sealed class Lesson15ChooseNumberOfTricks : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        yield return Ask(
            LessonMacros.Fill("How many TOTAL tricks do we have to get to make our contract of [LastValidBid]?"), Numbers(7, 13),
            $"{LessonTable.Deal.ContractValue + 6}",
            InBubble("Try again! Remember, we must win BOOK (6 tricks) plus the number in the highest bid."));
    }
}
