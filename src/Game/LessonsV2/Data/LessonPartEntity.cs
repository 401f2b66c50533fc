namespace NimbleBridge.LessonsV2;

/// <summary>The lesson part that a step runs, and the deals that it hands out, if any.</summary>
public sealed class LessonPartEntity
{
    /// <summary>The name of a class derived from <see cref="Lessons.LessonPart"/>.</summary>
    public string LessonPart { get; set; } = "";

    /// <summary>The step waits for the part. Otherwise the part stays beside the following steps, and removes itself.</summary>
    public bool FinishFromStep { get; set; } = true;

    public IReadOnlyList<LessonHandEntity> Deals { get; init; } = [];
}
