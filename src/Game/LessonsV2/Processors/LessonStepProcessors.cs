namespace NimbleBridge.LessonsV2;

/// <summary>Finds the step processors by their class names.</summary>
public static class LessonStepProcessors
{
    private static readonly IReadOnlyDictionary<string, Type> Types = typeof(BaseLessonStepProcessor).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseLessonStepProcessor)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    public static bool Exists(string name) => Types.ContainsKey(name);

    /// <summary>An empty name gives the processor that changes nothing.</summary>
    public static BaseLessonStepProcessor Create(string name) =>
        name == "" ? new() : (BaseLessonStepProcessor)Activator.CreateInstance(Types[name])!;
}
