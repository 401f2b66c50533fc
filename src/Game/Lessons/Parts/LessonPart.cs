namespace NimbleBridge.Lessons;

/// <summary>Behaviour of one lesson's own, which a step runs by its class name: a question, a story, a competition.</summary>
public abstract class LessonPart : Node
{
    private Action? _onFinish;

    protected LessonPart() => this.Fill();

    /// <summary>The step runner; the step engine's parts have none.</summary>
    protected GenericLessonsController Controller { get; private set; } = null!;

    protected LessonScene Scene { get; private set; } = null!;

    /// <summary>The deals that the lesson file gives this part.</summary>
    protected IReadOnlyList<LessonPartDeal> Deals { get; private set; } = [];

    public void SetLessonsController(GenericLessonsController controller) => Controller = controller;

    public void AddTo(LessonScene scene, IReadOnlyList<LessonPartDeal> deals)
    {
        (Scene, Deals) = (scene, deals);
        scene.View.PartsContainer.Add(this);
    }

    /// <summary>Shows the part, passes the player's taps on to it, and destroys it when it hands back.</summary>
    public IEnumerator<Wait> RunIn(LessonScene scene, IReadOnlyList<LessonPartDeal> deals)
    {
        AddTo(scene, deals);
        yield return Wait.NextFrame;

        var finished = false;
        Begin(() => finished = true);
        scene.View.OnFullScreenButtonClicked += NextStep;
        while (!finished)
        {
            yield return Wait.NextFrame;
        }

        scene.View.OnFullScreenButtonClicked -= NextStep;
        Destroy();
    }

    public virtual void Begin(Action onFinish) => _onFinish = onFinish;

    /// <summary>A tap on the table. The step of a part that overrides this shows "Tap to continue".</summary>
    public virtual void NextStep()
    {
    }

    /// <summary>Hands back to the lesson; also called when the player skips the intro.</summary>
    public virtual void Finish() => _onFinish?.Invoke();
}
