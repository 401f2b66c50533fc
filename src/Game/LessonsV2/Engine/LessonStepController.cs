/*
 * Each step is run by applying its entity to the view, creating the processor it names and the
 * step class for its type, and linking the two before waiting for the step's own sequence. The
 * processor is told of its end in two ways: Finish comes only after a full run, while Dispose also
 * comes when the iterator is disposed at the wait.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>Runs one step: its screen, its processor, and the step class of its kind.</summary>
public sealed class LessonStepController(LessonFacade facade)
{
    public LessonStepEntity CurrentStepEntity { get; private set; } = new();
    public BaseLessonStepProcessor? CurrentProcessor { get; private set; }

    public IEnumerator<Wait> ExecuteStep(LessonStepEntity entity)
    {
        facade.View.Apply(CurrentStepEntity = entity);
        using var processor = CurrentProcessor = LessonStepProcessors.Create(entity.Processor);
        var step = Create(entity.Type).Build(facade, entity, processor);
        // Init must follow Build, because processors reach the facade, the view and the data store
        // through the step as soon as Initialized runs.
        processor.Init(step);
        yield return Wait.For(step.Processor());
        processor.Finish();
    }

    private static BaseLessonStep Create(LessonStepEntityType type) => type switch
    {
        LessonStepEntityType.Speech => new LessonSpeechStep(),
        LessonStepEntityType.Action => new LessonActionStep(),
        LessonStepEntityType.Play => new LessonPlayStep(),
        LessonStepEntityType.Part => new LessonPartStep(),
        LessonStepEntityType.Rule => new LessonRuleStep(),
        LessonStepEntityType.Bid => new LessonBidStep(),
        LessonStepEntityType.BidSelection => new LessonBidSelectionStep(),
        LessonStepEntityType.ContractFly => new LessonContractFlyStep(),
        LessonStepEntityType.Popup => new LessonPopupStep(),
        LessonStepEntityType.Finish => new LessonFinishStep(),
        LessonStepEntityType.BidsPanel => new LessonBidsPanelStep(),
        LessonStepEntityType.NumberSelection => new LessonNumberSelectionStep(),
        LessonStepEntityType.BidExplanation => new LessonBidExplanationStep(),
        _ => new LessonDefaultStep(),
    };
}
