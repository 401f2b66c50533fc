/*
 * Plays a lesson's steps one after another in a single sequence, RunFrom. Steps and parts steer it
 * through the delegates in DataStore: ChangeStepIndex only notes where to go once the running step
 * ends, while Retry, like skipping the intro, stops the sequence and starts another. Initialize
 * must come first, as it sets up the table and the deal before the first step. After the last step
 * the result is recorded or reported, and the screen is left.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>Runs a lesson of the step engine. What it starts is a sequence of this node, and ends with a retry or the table.</summary>
public sealed class LessonEntityController : Node
{
    /// <summary>
    /// Runs outside the lesson's own steps, so CurrentStepIndex does not move. Its action name must
    /// stay in LessonActionVocabulary, as an unknown one is passed over in silence.
    /// </summary>
    private static readonly LessonStepEntity RestartStep =
        new() { Type = LessonStepEntityType.Action, ActionEntity = { Actions = [new("RestartTheGame", [])] } };

    private readonly LessonFacade _facade;
    /// <summary>
    /// Null means the step that comes next in order. The last value set during a step wins, and is
    /// used once.
    /// </summary>
    private int? _indexForChange;

    public LessonEntityController(LessonScene scene, LessonEntity entity)
    {
        // The delegates reach the scene through _facade, which is set only on the next line, so
        // none may be called before the constructor ends.
        DataStore = new() { Retry = Retry, ChangeStepIndex = index => _indexForChange = index, ReprocessHand = ProcessHand };
        _facade = new LessonFacade(this, scene, entity, DataStore);
        StepController = new LessonStepController(_facade);
    }

    public event Action? Retried;

    public LessonEntity Entity => _facade.Entity;
    public LessonDataStore DataStore { get; }
    public LessonStepController StepController { get; }
    public int CurrentStepIndex { get; private set; }

    private LessonScene Scene => _facade.Scene;

    public void Initialize()
    {
        var (switches, bidding) = (Entity.AdditionalParams, Scene.Facade.BiddingController);
        var isAmongOpenHands = Entity.LessonPanelsType == LessonPanelsType.Lesson;
        Scene.Table.Layout =
            new(Entity.Type == LessonType.Standard, switches.OpponentsCardsAreHidden, LessonBiddingPanels: isAmongOpenHands);
        ProcessHand();
        (bidding.ShowLessonsBidsContainer, bidding.ShowHcpContainer) = (isAmongOpenHands, switches.ShowHcpContainer);
        Scene.OfferSkipIntro(!Entity.IsCompetition && switches.IntroFinishNumber > 0 ? SkipIntro : null);
        Scene.Rules.InitByLessonIndex(_facade.LessonIndex);
        this.Run(RunFrom(0));
    }

    /// <summary>After the running step, goes back to the one that dealt the cards.</summary>
    public void DealAgain() =>
        _indexForChange = Enumerable.Range(0, CurrentStepIndex).LastOrDefault(index => Entity.StepEntities[index].Deals);

    private void ProcessHand()
    {
        var (hand, bridge) = (Entity.HandEntity, BridgeManager.Instance);
        // Must come before the next line, which reads the new deal from LessonTable.Deal.
        Scene.Table.ChangeHand(hand.Build());
        Scene.Table.ShowOpponents(LessonTable.Deal.BotOpponentsType);
        (bridge.UseDDSPluginForLesson, bridge.DDSPlayModeForLesson) = (hand.UseComputerPlayMode, hand.ComputerPlayMode);
    }

    private void Retry()
    {
        var completion = Entity.CompletionEntity;
        Retried?.Invoke();
        // Looks for a step's Number, not its position: with steps numbered from 1, a
        // RetryStepNumber of 5 gives position 4. If none matches, as with 0, the default pair
        // gives position 0.
        Restart(
            Entity.StepEntities.Index().FirstOrDefault(step => step.Item.Number == completion.RetryStepNumber).Index,
            completion.RestartGameOnRetry ? RestartStep : null);
    }

    private void SkipIntro()
    {
        // Must come before Restart, which forgets the part.
        DataStore.CurrentLessonPart?.Finish();
        Restart(Entity.AdditionalParams.IntroFinishNumber, externalStep: null);
    }

    private void Restart(int index, LessonStepEntity? externalStep)
    {
        // Without this the old loop would go on beside the new one, and both would move
        // CurrentStepIndex. A leftover Pause would likewise hold the new run after its first step.
        this.StopSequences();
        Scene.Interrupt();
        (_indexForChange, DataStore.Pause, DataStore.CurrentLessonPart) = (null, false, null);
        this.Run(RunFrom(index, externalStep));
    }

    private IEnumerator<Wait> RunFrom(int index, LessonStepEntity? externalStep = null)
    {
        if (externalStep is not null)
        {
            yield return Wait.For(StepController.ExecuteStep(externalStep));
        }

        for (CurrentStepIndex = index; CurrentStepIndex < Entity.StepEntities.Count;)
        {
            // With an IntroFinishNumber of 3, skipping is offered during positions 0 to 2. Going
            // back later does not offer it again.
            if (CurrentStepIndex >= Entity.AdditionalParams.IntroFinishNumber)
            {
                Scene.OfferSkipIntro(null);
            }

            yield return Wait.For(StepController.ExecuteStep(Entity.StepEntities[CurrentStepIndex]));
            (CurrentStepIndex, _indexForChange) = (_indexForChange ?? CurrentStepIndex + 1, null);
            // The next position is already chosen here, so a ChangeStepIndex during the pause
            // counts only after the step that follows.
            while (DataStore.Pause)
            {
                yield return Wait.NextFrame;
            }
        }

        yield return Wait.For(LessonFinished());
    }

    private IEnumerator<Wait> LessonFinished()
    {
        Scene.Interrupt();
        if (_facade.IsCompleted)
        {
            yield return Wait.For(Scene.Completion.Record(_facade.LessonIndex));
        }
        else
        {
            Events.FireLessonFinished(_facade.LessonIndex, completed: false);
        }

        ScreenNavigationService.GoBack();
    }
}
