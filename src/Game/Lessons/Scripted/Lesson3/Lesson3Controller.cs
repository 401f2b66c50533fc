/*
 * Teaches how to reach partner's winners through two six-card deals that need five tricks each.
 * Control runs from Lesson to Begin, PlayFirstDeal and PlaySecondDeal, which ends with the
 * completion screens. A lost deal leaves that path: Lesson3StepPlaying calls Restart, which stops
 * the running coroutines and starts Fail, and Fail deals again and re-enters the method for the
 * current deal.
 */
using static NimbleBridge.Lessons.LessonSpeechType;

namespace NimbleBridge.Lessons;

/// <summary>Lesson 3: reaching partner's winners. It is the first lesson that can be lost.</summary>
public sealed class Lesson3Controller(LessonScene scene) : LessonController(scene)
{
    public const string Tip = "Before you lead, look at **partner's hand**. A small card can be the bridge to partner's winners.";

    private const int Index = 2;
    /// <summary>
    /// Five of six tricks leaves one to lose, which matches Lesson3StepPlaying calling the deal
    /// lost at more than one East-West trick. Change the two together.
    /// </summary>
    private const int Goal = 5;

    protected override IEnumerator<Wait> Lesson()
    {
        // If South leads ♠2, North's ♠AKQJT take five tricks and only ♥2 is left to fall to East's
        // ♥A. A king led into one of East's aces opens the way for East's diamonds instead.
        Scene.Table.ChangeHand(Deal(Index, "N:AKQJT.2.. .A.AQJT9. 2.KQJ.K.5 765.5.6.3"));
        Scene.View.ClubInteriorBlurred.Show();
        // Skipping drops the speeches and jumps to Begin, whose PrepareTable withdraws the offer.
        Scene.OfferSkipIntro(() => Restart(Begin()));
        ShowRulesUpTo(2);
        yield return Chain(
            new LessonStepDialog("Here is a sad story, [Name]. I once held five winning cards, and never won a trick with any of them.",
                VezuvoRevSpeechIntro, LessonCharacterFaceType.Sad),
            new LessonStepDialog("It's true. I have a photograph of his face.", ZiravuvSpeechIntro),
            new LessonStepDialog(
                "Nobody led my suit, you see. Winners are no use until partner finds a way to **reach** them.", VezuvoRevSpeechIntro));
        yield return Wait.For(Begin());
    }

    private IEnumerator<Wait> Begin()
    {
        yield return PrepareTable(alwaysLongIntro: false);
        yield return Chain(
            new LessonStepDialog("We need five tricks out of six. Your kings look lovely, but East has the aces. Look at my hand, too."),
            new LessonStepQuestion(
                "A winner is a card that nobody can beat. How many winners do I hold?", ["1", "3", "5", "6"], "5",
                "My five spades are the five highest there are. My ♥2 is mostly decorative."));
        yield return Wait.For(PlayFirstDeal());
    }

    private IEnumerator<Wait> PlayFirstDeal()
    {
        const string reason = "East got in, and my spades never had their turn. I can only win them if you lead one. Let's try again!";
        yield return PlayForTheGoal("Your lead. Which card reaches my winners?", reason, PlayFirstDeal);
        yield return Chain(
            new LessonStepDialog("The humble ♠2! Your smallest card was your most important one. At last, a happy ending.",
                face: LessonCharacterFaceType.Excited),
            new LessonStepDialog("Beginner's luck! Deal again, and this time I lead.", DavuzaruSpeech));
        // West's ♦A takes the first trick, South's ♥A can win a heart lead, and ♣2 then reaches
        // North's ♣AKQJ: one plus four is five. Throwing ♣2 on the ♦A strands the clubs.
        Scene.Table.ChangeHand(Deal(Index, "N:.2.2.AKQJ AJT9..3.3 KQ43.A..2 .87654.A.", leader: "W"));
        yield return Wait.For(Scene.Table.StartGame());
        yield return Chain(
            new LessonStepDialog("Five tricks again. West will win the first with the ♦A, and you'll have to discard."),
            new LessonStepQuestion(
                "Before you throw anything away: which of your cards reaches my winners?", ["♠K", "♠3", "♥A", "♣2"], "♣2",
                "My winners are clubs this time, so only a club can reach them."));
        yield return Wait.For(PlaySecondDeal());
    }

    private IEnumerator<Wait> PlaySecondDeal()
    {
        const string reason = "My clubs were stranded! Discard a spade, win with your ♥A, and then lead that precious ♣2.";
        yield return PlayForTheGoal("Discard something we can spare.", reason, PlaySecondDeal);
        yield return Chain(
            new LessonStepDialog("You hung on to a two, just for me. Now you're thinking like a partner!",
                face: LessonCharacterFaceType.Excited),
            new LessonStepTip(Tip));
        yield return Wait.For(Scene.Completion.Record(Index));
        yield return Wait.For(Scene.Completion.ShowExperience());
        yield return Wait.For(Scene.Completion.ShowLevelUp());
        ScreenNavigationService.GoBack();
    }

    /// <summary>Ends only if the goal is reached; otherwise the lesson starts over with <paramref name="again"/>.</summary>
    private Wait PlayForTheGoal(string prompt, string reason, Func<IEnumerator<Wait>> again) =>
        Chain(new Lesson3StepPlaying(Goal, prompt, () => Restart(Fail(reason, again))));

    /// <summary>
    /// The method to repeat comes as a delegate because an iterator runs only once, so another try
    /// needs a new one. PrepareTable deals the hand last selected, so losing the second deal does
    /// not send the player back to the first.
    /// </summary>
    private IEnumerator<Wait> Fail(string reason, Func<IEnumerator<Wait>> again)
    {
        Events.FireLessonFinished(Index, completed: false);
        yield return Chain(new LessonStepDialog(reason, face: LessonCharacterFaceType.Sad));
        yield return PrepareTable(alwaysLongIntro: false);
        yield return Wait.For(again());
    }

    /// <summary>
    /// The order matters: the old sequences must stop first, as stopping them after Run would end
    /// the new routine too.
    /// </summary>
    private void Restart(IEnumerator<Wait> routine)
    {
        this.StopSequences();
        Scene.Interrupt();
        this.Run(routine);
    }
}
