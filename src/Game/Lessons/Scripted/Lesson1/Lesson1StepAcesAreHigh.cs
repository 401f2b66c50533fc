/*
 * Lays out the spades as a rising staircase, in the order of Deck.Values, to show how cards rank.
 */
namespace NimbleBridge.Lessons;

/// <summary>Shows the order of the cards.</summary>
internal sealed class Lesson1StepAcesAreHigh() : LessonStepWaitAndTapToContinue(waitTime: 2.2f)
{
    private const float Step = 62;
    private const float Rise = 14;

    protected override Node[] Contents()
    {
        AudioManager.Instance.PlayAcesAreHighSound();
        var ladder = new Node().Sized(900, 420);
        foreach (var (index, value) in Deck.Values.Index())
        {
            // Each card starts 0.12 s after the last: index 12 waits 1.84 s and lands at 2.14 s,
            // just inside the 2.2 s wait.
            var card = ladder.Add(RuleBook.CardPicture(new BaseCard(CardSuit.SPADES, value), 230).Pin(Anchor.BottomLeft, index * Step));
            card.MoveYTo(index * Rise, 0.3f).Delay(0.4f + index * 0.12f).Ease(Ease.OutBack);
        }
        return [new Heading("Aces are high"), ladder,
            new Body("The two is lowest. After the ten come the jack, the queen, the king and the ace.")];
    }
}
