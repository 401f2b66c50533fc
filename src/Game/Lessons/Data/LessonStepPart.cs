namespace NimbleBridge.Lessons;

/// <summary>The lesson part that a step runs, and the deals that it hands out, if any.</summary>
public sealed class LessonStepPart
{
    /// <summary>The name of a class derived from <see cref="Lessons.LessonPart"/>.</summary>
    public string LessonPart { get; set; } = "";
    public LessonPartDeal[] Deals { get; set; } = [];

    public LessonQuestion Question { get; set; } = new();
}
