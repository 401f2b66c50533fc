/*
 * Drives a lesson as one sequence over its steps. Initialize sets up the table and starts RunFrom,
 * which runs each main step, then its additional steps, picks the next index, and ends in Finish.
 * GoToIndex and FinishOnSuccess only set fields that this loop reads between steps. Finish,
 * GiveUp, Retry and SkipIntro go through Restart instead, which stops the running sequence and
 * clears those fields before starting another.
 */
namespace NimbleBridge.Lessons;

/// <summary>Runs a lesson from its data, step by step, and finishes, retries or skips into it.</summary>
public sealed class GenericLessonsController : Node
{
    /// <summary>
    /// Compared with the zero-based index, so the lesson shown as 27 is the last without the row.
    /// </summary>
    private const int LastLessonWithoutGameBonus = 26;
    private const int FirstLessonWithPoints = 21;

    private readonly LessonStepRunner _steps;
    /// <summary>
    /// Actions that RunFrom performs once before its first step; Retry fills it.
    /// </summary>
    private readonly List<LessonAction> _customActions = [];
    /// <summary>
    /// The requested next main step, or null to take the following one. The loop clears it after
    /// use.
    /// </summary>
    private int? _stepIndexToSet;
    private bool _skipAdditionalSteps;
    private bool _finishAfterAdditionalSteps;

    public GenericLessonsController(LessonScene scene, int lessonIndex, LessonData lesson)
    {
        (Scene, LessonIndex, CurrentLesson, CurrentStepData) = (scene, lessonIndex, lesson, new());
        // Fetched before Initialize, which calls the handler's Init and passes its OnBidAdded to
        // the bidding.
        LessonHandler = LessonCustomBehaviours.GetLessonHandler(lessonIndex);
        _steps = new LessonStepRunner(this);
    }

    public LessonScene Scene { get; }
    public int LessonIndex { get; }
    public LessonData CurrentLesson { get; }
    public ILessonHandler LessonHandler { get; }
    public LessonStepData CurrentStepData { get; private set; }

    /// <summary>The running main step, also while its additional steps run.</summary>
    public int CurrentStepIndex { get; private set; }

    /// <summary>A counter that parts keep and step conditions test.</summary>
    public int IndexStore { get; set; }

    /// <summary>The competition's deal that is being played, or -1.</summary>
    public int CompetitionDeal { get; set; } = -1;

    public LessonPopup Popup => Scene.View.Popup;

    private bool IsCompetition => LessonIndex is 19 or 36;

    public void Initialize()
    {
        var (lesson, bidding) = (CurrentLesson, Scene.Facade.BiddingController);
        // The layout is set before the hand, and opponents and rules follow, so the handler's Init
        // finds the table prepared.
        Scene.Table.Layout = new(
            lesson.StandardPlay, lesson.OpponentsCardsAreHidden, lesson.ArrangeSouthCardsForPlaying, lesson.LessonBiddingPanels);
        Scene.Table.ChangeHand(lesson.Hand);
        Scene.Table.ShowOpponents(LessonIntroPopup.Opponents(LessonIndex, lesson.Hand.BotOpponentsType));
        Scene.Rules.InitByLessonIndex(LessonIndex);
        (BridgeManager.Instance.UseDDSPluginForLesson, BridgeManager.Instance.DDSPlayModeForLesson) =
            (lesson.UseDDSPlugin, lesson.ComputerPlayMode);

        LessonHandler.Init(this, Scene.Facade);
        bidding.OnBidAdded += LessonHandler.OnBidAdded;
        bidding.ShowHcpContainer = LessonIndex >= FirstLessonWithPoints;
        bidding.ShowLessonsBidsContainer = lesson.LessonBiddingPanels;
        // IntroFinishIndex is the first step after the intro: with 5, steps 0 to 4 can be skipped.
        // Zero means no intro, and the competitions never offer the skip.
        Scene.OfferSkipIntro(lesson.IntroFinishIndex > 0 && !IsCompetition ? SkipIntro : null);
        this.Run(RunFrom(0));
    }

    /// <summary>Chooses the step that follows the running main step and its additional steps.</summary>
    public void GoToIndex(int index) => _stepIndexToSet = index;

    /// <summary>Makes a deal the lesson's own; a later action deals it.</summary>
    public void ChangeHand(LearningHand deal) => Scene.Table.ChangeHand(CurrentLesson.Hand = deal);

    /// <summary>A speech of a handler's own, over the dimmed table, without the steps waiting for it.</summary>
    public void ShowSpeech(LessonStepSpeech speech, Action? onFinish = null) =>
        this.After(Wait.For(Scene.Speeches.Say(speech)), () => onFinish?.Invoke());

    public void Finish() => Restart(FinishLesson());

    /// <summary>Finishes the lesson, after the step's additional steps, if the goal was reached; otherwise passes over those.</summary>
    public void FinishOnSuccess()
    {
        // With a goal of 9, nine tricks let the additional steps run and then end the lesson;
        // eight skip the remaining additional steps and go on to the next main step.
        _finishAfterAdditionalSteps = BridgeManager.Instance.NSTricks >= CurrentLesson.CountOfTricksToWin;
        (_skipAdditionalSteps, Scene.View.RetryButton.Active) = (!_finishAfterAdditionalSteps, false);
    }

    /// <summary>Reports the failure, says why it happened, and retries the lesson or lets it go on.</summary>
    public IEnumerator<Wait> Fail(bool mustRetry = false)
    {
        // Reported before the popup, so the failure counts even if the player leaves while it is
        // open.
        Events.FireLessonFinished(LessonIndex, completed: false);
        Scene.View.RetryButton.Active = false;
        // Without a fail text a lesson retries only when mustRetry is set, even if HasRetry is
        // true.
        var retries = mustRetry || (CurrentLesson.HasRetry && CurrentLesson.HasFailText);
        if (CurrentLesson.HasFailText)
        {
            yield return Wait.For(Popup.Acknowledge(LessonMacros.Fill(CurrentLesson.FailText), retries ? "TRY AGAIN" : "Continue"));
        }

        if (retries)
        {
            // Restarts the sequence, which also stops this routine if it is the one running.
            Retry();
        }
    }

    /// <summary>Abandons a deal whose goal is out of reach.</summary>
    public void GiveUp() => Restart(Fail(mustRetry: true));

    public void Retry()
    {
        _customActions.Clear();
        if (CurrentLesson.StartGameOnRetry)
        {
            // Queued rather than run here, since Restart would stop it; RunFrom performs it before
            // the first retried step.
            _customActions.Add(new LessonAction(LessonActionType.StartGame));
        }

        Restart(ResetAndRun());
    }

    private IEnumerator<Wait> ResetAndRun()
    {
        if (!CurrentLesson.StartGameOnRetry)
        {
            ResetTable();
        }

        // Runs after the table reset and before the steps, so the lesson's own changes aren't
        // overwritten by the reset.
        LessonCustomBehaviours.GetLessonResetBeforeRetry(LessonIndex)?.Invoke(Scene);
        LessonHandler.OnRetry();
        yield return Wait.For(RunFrom(CurrentLesson.RetryIndex));
    }

    private void ResetTable()
    {
        Scene.Table.Rebind();
        if (!CurrentLesson.StandardPlay)
        {
            Scene.Facade.CardsController.ShowCards();
        }

        Scene.Table.ArrangeCards();
        // Otherwise the bids and the toolbar stay as they were, for lessons whose retry continues
        // after the auction.
        if (!CurrentLesson.ResetGameDataOnRetry)
        {
            return;
        }

        LessonTable.Deal.Bids.Clear();
        Scene.Table.ClearToolbar();
    }

    private void SkipIntro()
    {
        var intro = CurrentLesson.Steps.Take(CurrentLesson.IntroFinishIndex);
        if (intro.Any(step => step.Does(LessonActionType.MoveVezuvoRevToContractArea)))
        {
            // Does at once the mascot's move that the skipped steps would have made. It runs on
            // the view, because Restart stops this node's own sequences.
            Scene.View.Run(Scene.View.Mascot.MoveTo(Scene.Facade.GameToolbarController.ContractInfo, seconds: 0));
        }

        // Ends the part on screen before its step is abandoned.
        _steps.CurrentLessonPart?.Finish();
        Restart(RunFrom(CurrentLesson.IntroFinishIndex));
    }

    /// <summary>Stops whatever is running, forgets what it had asked for, and starts anew.</summary>
    private void Restart(IEnumerator<Wait> routine)
    {
        // The order matters: the old sequence stops first, so it can't act on the cleared fields
        // or run beside the new one.
        this.StopSequences();
        Scene.Interrupt();
        (_stepIndexToSet, _skipAdditionalSteps, _finishAfterAdditionalSteps) = (null, false, false);
        this.Run(routine);
    }

    private IEnumerator<Wait> RunFrom(int index)
    {
        yield return Wait.For(_steps.Actions.Run(new LessonStepAction { Actions = [.. _customActions] }));
        _customActions.Clear();
        // There is no increment here because the body picks the next index at its end: after step
        // 4 comes 5, or 9 if GoToIndex(9) was called meanwhile.
        for (CurrentStepIndex = index; CurrentStepIndex < CurrentLesson.Steps.Length && !_finishAfterAdditionalSteps;)
        {
            var step = CurrentLesson.Steps[CurrentStepIndex];
            yield return Wait.For(RunStep(step));
            // A handler can replace the additional steps while they run.
            for (var place = 0; place < step.AdditionalSteps.Length && !_skipAdditionalSteps; place++)
            {
                yield return Wait.For(RunStep(step.AdditionalSteps[place]));
            }

            (CurrentStepIndex, _stepIndexToSet, _skipAdditionalSteps) = (_stepIndexToSet ?? CurrentStepIndex + 1, null, false);
        }
        // Reached by running out of steps or by FinishOnSuccess; it replaces this sequence with
        // FinishLesson.
        Finish();
    }

    private IEnumerator<Wait> RunStep(LessonStepData step)
    {
        (CurrentStepData, Scene.View.BidsPanelInCenter.Active) = (step, false);
        // Also withdraws the offer when the intro is simply played through to its end.
        if (CurrentStepIndex >= CurrentLesson.IntroFinishIndex)
        {
            Scene.OfferSkipIntro(null);
        }

        // With IndexToHideCharacter at 3, the speeches go as step 4 begins.
        if (CurrentLesson.OpenCharacterFromSpeech && CurrentStepIndex == CurrentLesson.IndexToHideCharacter + 1)
        {
            Scene.Speeches.HideAll();
        }

        // Measured as each step starts, so additional steps see tricks won during the main step.
        var goalMissed = BridgeManager.Instance.NSTricks < CurrentLesson.CountOfTricksToWin;
        // A failed condition passes over this step only; the additional steps of a main step are
        // still tried, each with its own conditions. Lesson index 19 passes -1 for the deal,
        // although it is a competition too.
        if (!step.ExecuteConditions.Hold(LessonTable.Deal, IndexStore, goalMissed, LessonIndex == 36 ? CompetitionDeal : -1))
        {
            yield break;
        }

        Scene.View.Apply(step);
        yield return Wait.For(_steps.Run(step));
    }

    private IEnumerator<Wait> FinishLesson()
    {
        Scene.OfferSkipIntro(null);
        // Each stage waits for the one before: score, record, experience, level-up, and only then
        // the way back, so leaving the screen can't cut one short.
        if (CurrentLesson.ShowWholePointsCalculation)
        {
            yield return Wait.For(Scene.Completion.ShowWholeScore(hideGameBonusRow: LessonIndex <= LastLessonWithoutGameBonus));
        }

        yield return Wait.For(Scene.Completion.Record(LessonIndex));
        if (CurrentLesson.HasXPPopupInFinishLesson)
        {
            yield return Wait.For(Scene.Completion.ShowExperience());
        }

        yield return Wait.For(Scene.Completion.ShowLevelUp());
        ScreenNavigationService.GoBack();
    }
}
