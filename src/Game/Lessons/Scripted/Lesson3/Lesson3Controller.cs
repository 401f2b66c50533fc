using static NimbleBridge.Lessons.LessonSpeechType;

namespace NimbleBridge.Lessons;

/// <summary>Lesson 3: reaching partner's winners. It is the first lesson that can be lost.</summary>
public sealed class Lesson3Controller(LessonScene scene) : LessonController(scene)
{
    public const string Tip = "Before you lead, look at **partner's hand**. A small card can be the bridge to partner's winners.";

    private const int Index = 2;
    private const int Goal = 5;

    protected override IEnumerator<Wait> Lesson()
    {
        Scene.Table.ChangeHand(Deal(Index, "N:AKQJT.2.. .A.AQJT9. 2.KQJ.K.5 765.5.6.3"));
        Scene.View.ClubInteriorBlurred.Show();
        Scene.OfferSkipIntro(() => Restart(Play(isRetry: false)));
        ShowRulesUpTo(2);
        yield return Chain(
            new LessonStepDialog("Here is a sad story, [Name]. I once held five winning cards, and never won a trick with any of them.",
                VezuvoRevSpeechIntro),
            new LessonStepDialog("It's true. I have a photograph of his face.", ZiravuvSpeechIntro),
            new LessonStepDialog(
                "Nobody led my suit, you see. Winners are no use until partner finds a way to **reach** them.", VezuvoRevSpeechIntro));
        yield return Wait.For(Play(isRetry: false));
    }

    private IEnumerator<Wait> Play(bool isRetry)
    {
        yield return PrepareTable(alwaysLongIntro: false);
        if (!isRetry)
            yield return Chain(new LessonStepDialog(
                "We need five tricks out of six. Your kings look lovely, but East has the aces. Look at my hand, too."));
        yield return Chain(new Lesson3StepPlaying(Goal, "Your lead. Which card reaches my winners?", () => Restart(Fail())));
        if (BridgeManager.Instance.NSTricks < Goal)
        {
            yield return Wait.For(Fail());
            yield break;
        }

        yield return Chain(
            new LessonStepDialog("The humble ♠2! Your smallest card was your most important one. At last, a happy ending.",
                face: LessonCharacterFaceType.Excited),
            new LessonStepTip(Tip));
        yield return Wait.For(Scene.Completion.Record(Index));
        yield return Wait.For(Scene.Completion.ShowExperience());
        yield return Wait.For(Scene.Completion.ShowLevelUp());
        ScreenNavigationService.GoBack();
    }

    private IEnumerator<Wait> Fail()
    {
        Events.FireLessonFinished(Index, completed: false);
        Scene.View.RetryButton.Active = false;
        yield return Chain(new LessonStepDialog(
            "East got in, and my spades never had their turn. I can only win them if you lead one. Let's try again!",
            face: LessonCharacterFaceType.Sad));
        yield return Wait.For(Play(isRetry: true));
    }

    private void Restart(IEnumerator<Wait> routine)
    {
        this.StopSequences();
        Scene.Interrupt();
        this.Run(routine);
    }
}
