/*
 * Asks one question until "14" is chosen. The reminder is repeated in the reply because that reply
 * takes the question's place in the bubble.
 */
namespace NimbleBridge.Lessons;

/// <summary>Asks the player to count a first hand.</summary>
public sealed class Lesson21HcpQuestion : LessonPartWithDialog
{
    private const string Reminder = "\n\nRemember: Aces are worth 4 HCP, Kings are worth 3, Queens are worth 2, Jacks are worth 1.";

    protected override IEnumerator<Wait> Script()
    {
        yield return Ask($"How many HCP do you have in your hand?{Reminder}", Numbers(11, 15), "14", InBubble($"Try again!{Reminder}"), 5);
    }
}
