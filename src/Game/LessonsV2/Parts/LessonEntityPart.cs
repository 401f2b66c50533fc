namespace NimbleBridge.LessonsV2;

/// <summary>A part that works with the step engine's context.</summary>
public abstract class LessonEntityPart : LessonPart
{
    protected LessonFacade Facade { get; private set; } = null!;
    protected LessonPartEntity Entity { get; private set; } = null!;

    public void SetContext(LessonFacade facade, LessonPartEntity entity) => (Facade, Entity) = (facade, entity);
}
