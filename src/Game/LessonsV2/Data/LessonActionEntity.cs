namespace NimbleBridge.LessonsV2;

/// <summary>The actions of an Action step, all begun in one frame.</summary>
public sealed class LessonActionEntity
{
    public IReadOnlyList<LessonActionData> Actions { get; set; } = [];
}
