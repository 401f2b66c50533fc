namespace NimbleBridge.LessonsV2;

/// <summary>Begins its actions in one frame, and ends when those that it waits for are over.</summary>
internal sealed class LessonActionStep : BaseLessonStep
{
    public override IEnumerator<Wait> Processor()
    {
        var (actions, awaited) = (new LessonStepActions(Facade), new List<Sequence>());
        foreach (var action in StepEntity.ActionEntity.Actions)
        {
            if (LessonActionVocabulary.Invoke(actions, action) is not { } routine)
            {
                continue;
            }

            var sequence = Facade.EntityController.Run(routine);
            if (action.WaitToEnd)
            {
                awaited.Add(sequence);
            }
        }

        while (awaited.Exists(sequence => sequence.IsRunning))
        {
            yield return Wait.NextFrame;
        }
    }
}
