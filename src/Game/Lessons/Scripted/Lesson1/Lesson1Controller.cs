/*
 * Scripts the first lesson as one chain of steps over a fixed deal of five cards a hand. Lesson
 * sets the cards, waits for the table to be prepared and then yields the chain, which alternates
 * talk, questions and tricks. The spoken texts name cards and winners, so the deal, the cards
 * asked for and the wording have to change together.
 */
using static NimbleBridge.Lessons.LessonSpeechType;

namespace NimbleBridge.Lessons;

/// <summary>Lesson 1: what a trick is, and who wins it.</summary>
public sealed class Lesson1Controller(LessonScene scene) : LessonController(scene)
{
    protected override IEnumerator<Wait> Lesson()
    {
        // The hands run clockwise from North, suits split by dots, so South holds ♠AQ2 ♥A5 and
        // North ♠K75 ♥K3. Later steps need ♠A, then ♥5 to North's ♥K, so the first trick must use
        // up South's ♥A and North's ♥3. South is then left with ♠Q2 and North with ♠K7: playing
        // the two under the king saves the queen for the last trick, and playing the queen loses
        // one.
        Scene.Table.ChangeHand(Deal(0, "N:K75.K3.. T86.64.. AQ2.A5.. 943.92.."));
        yield return PrepareTable(alwaysLongIntro: true);
        yield return Chain(
            new LessonStepDialog("Pull up a chair! Not that one, it bites. We'll start small: five cards each, all face up."),
            new Lesson1Step2vs2(),
            new Lesson1StepTheseAreYourCards(
                "These cards at the bottom are your **hand**. You have two **suits** today: ♠ spades and ♥ hearts."),
            new Lesson1StepAcesAreHigh(),
            new LessonStepQuestion(
                "The cards above the ten just show a letter: J, Q, K or A. Leaving the ace aside, which of these is the highest?",
                ["10", "J", "Q", "K"], "K",
                "Going up, it's ten, jack (J), queen (Q), king (K). Only the ace (A) beats the king."),
            new Lesson1StepStartFirstTrick(),
            new LessonStepDialog(
                "Everyone played one card, going clockwise. Those four cards are called a **trick**.", about: LessonSubjects.Trick),
            new Lesson1StepHighlightWinnerCard("The highest card wins the trick. That's your ace!"),
            new LessonStepTapToAdvanceNextTrick("Bridge is all about winning tricks. Tap to collect your very first one."),
            new LessonStepShowRule(0, "That was the first rule of bridge. I'll keep it at the bottom of the screen, in case you want it."),
            new Lesson1StepYouCanMonitor("I'll sit up here and keep count. Beside me you can see how many tricks each side has won."),
            new LessonStepPlayTrick("You won, so you start the next trick. That's called **leading**. Lead your ♠A.", "SA N:S5"),
            new LessonStepTapToAdvanceNextTrick("Two aces? Are you sure this one's a beginner?", DavuzaruSpeech, LessonSubjects.Winner),
            new LessonStepPlayTrick("You don't have to do it all yourself. Lead your little ♥5, and watch me.", "H5 N:HK"),
            new LessonStepTapToAdvanceNextTrick(
                "My king wins! We're partners, so my tricks are your tricks too.", about: LessonSubjects.Winner),
            new LessonStepQuestion(
                "So who leads to the next trick?", ["You", "West", "North", "East"], "North",
                "Whoever wins a trick leads to the next. My king won, and I sit North, at the top."),
            new LessonStepPlayTheRest(
                1, "My ♠K is winning already. Do you need your queen now, or could she win the last trick?", "4/N:SK"),
            new Lesson1StepFinal());
    }
}
