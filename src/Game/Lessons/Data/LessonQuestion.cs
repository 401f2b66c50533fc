namespace NimbleBridge.Lessons;

/// <summary>A question with one right answer.</summary>
public sealed class LessonQuestion
{
    public string Text { get; init; } = "";

    public string[] Answers { get; init; } = [];

    public string Right { get; init; } = "";

    /// <summary>The reply to a wrong answer.</summary>
    public string Hint { get; init; } = "";
}
