namespace NimbleBridge.Lessons;

/// <summary>The base of the first three lessons, which are chains of steps written in code.</summary>
public abstract class LessonController(LessonScene scene) : Node
{
    protected LessonScene Scene => scene;

    public void Initialize()
    {
        (BridgeManager.Instance.UseDDSPluginForLesson, BridgeManager.Instance.DDSPlayModeForLesson) = (true, ComputerPlayMode.BestCard);
        this.Run(Lesson());
    }

    /// <summary>A short notrump deal in which North plays its own cards.</summary>
    protected static LearningHand Deal(int lessonIndex, string pbn, string leader = "S") =>
        DealReader.Read(ScriptNode.Parse($"lesson {lessonIndex + 1}", $"deal: {pbn}\nleader: {leader}").AsMap(), lessonIndex);

    protected abstract IEnumerator<Wait> Lesson();

    protected Wait Chain(params LessonStep[] steps) => Wait.For(Invoke(steps));

    /// <summary>Opens the table with the lesson's intro and deals the selected deal.</summary>
    protected Wait PrepareTable(bool alwaysLongIntro)
    {
        scene.OfferSkipIntro(null);
        return Wait.For(scene.Table.StartGame(LessonIntro.Play(scene.Facade, LessonTable.Deal, alwaysLongIntro)));
    }

    protected void ShowRulesUpTo(int lastRule)
    {
        scene.Rules.Active = true;
        for (var rule = 0; rule <= lastRule; rule++)
        {
            scene.Rules[rule].SetActive(true);
        }
    }

    private IEnumerator<Wait> Invoke(LessonStep[] steps)
    {
        foreach (var step in steps)
        {
            scene.View.Apply(new LessonStepScreen());
            yield return Wait.For(step.Invoke(scene));
        }
    }
}
