namespace NimbleBridge.Lessons;

/// <summary>Says who declares and who is dummy, now that the player has chosen the contract.</summary>
public sealed class Lesson15DummyMessage : LessonPartWithDialog
{
    protected override IEnumerator<Wait> Script()
    {
        if (LessonTable.Deal.Declarer != Direction.NORTH)
        {
            yield return Say("Since you were the first to bid the suit of the contract, you are declarer, "
                + "and your partner (me) is the dummy on this deal.");
            yield break;
        }
        yield return Say("Since I was the first to bid the trump suit, I would normally play the hand and you would be dummy ...");
        yield return Say("... but let's switch seats so you can play my hand and I'll be dummy.");
    }
}
