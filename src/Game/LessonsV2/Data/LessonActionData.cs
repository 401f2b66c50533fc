namespace NimbleBridge.LessonsV2;

/// <summary>A call into <see cref="LessonActionVocabulary"/>; with <paramref name="WaitToEnd"/> its step lasts until it is over.</summary>
public sealed record LessonActionData(string Name, IReadOnlyList<string> Params, bool WaitToEnd = true)
{
    public object[] Arguments => [.. Params.Select(LessonActionParameter.Parse)];

    public bool Is(string name) => Name.Equals(name, StringComparison.OrdinalIgnoreCase);
}
