namespace NimbleBridge.LessonsV2;

/// <summary>One run of a step. It can be stopped at any wait, so it lets go of its listeners in <c>finally</c> blocks.</summary>
public abstract class BaseLessonStep
{
    public LessonFacade Facade { get; private set; } = null!;
    public LessonStepEntity StepEntity { get; private set; } = null!;
    public LessonDataStore DataStore => Facade.DataStore;
    public LessonObjectsView View => Facade.View;
    public GameFacade GameFacade => Facade.GameFacade;

    protected LessonScene Scene => Facade.Scene;
    protected BaseLessonStepProcessor StepProcessor { get; private set; } = null!;

    public BaseLessonStep Build(LessonFacade facade, LessonStepEntity stepEntity, BaseLessonStepProcessor processor)
    {
        (Facade, StepEntity, StepProcessor) = (facade, stepEntity, processor);
        return this;
    }

    /// <summary>What the step does; it ends with this sequence.</summary>
    public abstract IEnumerator<Wait> Processor();
}
