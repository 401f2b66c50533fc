/*
 * Creates the entity's lesson part, records it as the current one, and either waits for it to
 * finish or leaves it running.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>Runs a lesson part, or begins one that stays beside the following steps.</summary>
internal sealed class LessonPartStep : BaseLessonStep
{
    public override IEnumerator<Wait> Processor()
    {
        var entity = StepEntity.PartEntity;
        var part = DataStore.CurrentLessonPart = LessonParts.Create(entity.LessonPart);
        (part as LessonEntityPart)?.SetContext(Facade, entity);
        if (entity.FinishFromStep)
        {
            yield return Wait.For(part.RunIn(Scene, []));
            // Cleared only on this path; a part left beside later steps stays current after this
            // step ends.
            DataStore.CurrentLessonPart = null;
            yield break;
        }

        part.AddTo(Scene, []);
        yield return Wait.NextFrame;
        part.Begin(() => { });
    }
}
