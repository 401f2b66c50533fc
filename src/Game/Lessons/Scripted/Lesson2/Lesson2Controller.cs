/*
 * Runs the second lesson as one coroutine: speeches, then a six-card deal played trick by trick
 * with talk and questions between, and finally the completion screens and the way back.
 * PrepareTable must come between the two chains, since the playing steps need a dealt table. The
 * texts name suits and winners, so they hold only while the deal and the forced cards lead to
 * those results.
 */
using static NimbleBridge.Lessons.LessonSpeechType;

namespace NimbleBridge.Lessons;

/// <summary>Lesson 2: following suit, and discarding.</summary>
public sealed class Lesson2Controller(LessonScene scene) : LessonController(scene)
{
    protected override IEnumerator<Wait> Lesson()
    {
        // Hands run clockwise from North, with suits in the order ♠, ♥, ♦, ♣, so South holds ♠Q
        // ♥96 ♦6 ♣32. North's ♠A, ♥A, ♦K and ♣J win the first trick whichever suit South leads.
        Scene.Table.ChangeHand(Deal(1, "N:A.A2.K2.J 6.43.43.T Q.96.6.32 4.KJ.A5.9"));
        Scene.View.ClubInteriorBlurred.Show();
        // Only rule 0 is lit at first; the LessonStepShowRule steps below add rules 1 and 2.
        ShowRulesUpTo(0);
        yield return Chain(
            new Lesson2StepUsername("You came back! They don't always. And I never asked: what shall I call you?"),
            new LessonStepDialog("Splendid to see you, [Name]! Today we have all four suits: ♠ spades, ♥ hearts, ♦ diamonds and ♣ clubs.",
                VezuvoRevSpeechIntro),
            new LessonStepDialog("Four! It's all moving so fast.", DavuzaruSpeechIntro, LessonCharacterFaceType.Worried));
        yield return PrepareTable(alwaysLongIntro: true);
        // The script depends on who wins. North takes the first trick and so can lead ♥2; West's
        // ♥K or ♥J then beats South's heart and gives West the lead for its diamonds.
        // Lesson2StepDavuzaruWon stops with a trick unfinished, and the LessonStepPlayTrick after
        // it starts at South's discard.
        yield return Chain(
            new LessonStepPlayTrick("You lead. Play any card you like, and watch which suit the rest of us play.", "W:D5 N:DK N:HA"),
            new LessonStepTapToAdvanceNextTrick(
                "Everyone played the same suit as you. That's no coincidence. It's called **following suit**."),
            new Lesson2StepFollowThatSuit(),
            new LessonStepShowRule(1, "Thank you, Davuzaru. He does like a chase. It's our second rule."),
            new LessonStepQuestion(
                "Say a heart is led, and you hold the ♠A and the ♥2. Which do you play?", ["♠A", "♥2", "Either"], "♥2",
                "While you have a card of the suit led, you must play it, however small it is."),
            new Lesson2StepNorthTurn("I won that trick, so I lead to this one. Let's try a small heart."),
            new LessonStepPlayTrick("I led a heart, so you must play a heart too.", "W:HK W:HJ"),
            new LessonStepTapToAdvanceNextTrick(
                "West played the highest heart, and wins. We can't have them all.", about: LessonSubjects.Winner),
            new Lesson2StepDavuzaruWon("I won one! Nobody move. I'm going to try my diamonds."),
            new LessonStepPlayTrick("You have no diamonds left! Then you may throw away any card. That's a **discard**. Pick a low one."),
            new LessonStepTapToAdvanceNextTrick("A discard never wins, however high it is. Only the suit that was led counts.",
                about: scene => LessonSubjects.Played(scene, Direction.SOUTH)),
            new LessonStepQuestion(
                "Try this. The ♦4 is led, and then come the ♦7, the ♠A and the ♦6. Which card wins?", ["♦4", "♦7", "♠A", "♦6"], "♦7",
                "Diamonds were led, so the highest diamond wins. The ♠A is only a discard."),
            new LessonStepShowRule(2, "That makes three rules. Now let's win two more tricks together."),
            new LessonStepPlayTheRest(2),
            new LessonStepDialog(
                "Follow suit if you can, and discard if you can't. You now know more rules than Davuzaru.",
                face: LessonCharacterFaceType.Excited));

        yield return Wait.For(Scene.Completion.ShowExperience());
        yield return Wait.For(Scene.Completion.ShowLevelUp());
        yield return Wait.For(Scene.Completion.Record(1));
        MapController.Lesson2Flow = true;
        ScreenNavigationService.GoBack();
    }
}
