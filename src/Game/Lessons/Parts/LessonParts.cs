/*
 * Maps class names to concrete LessonPart types by reflection, so a new part needs no registration
 * but must have a unique simple name.
 */
namespace NimbleBridge.Lessons;

/// <summary>Finds the lesson parts by their class names.</summary>
public static class LessonParts
{
    private static readonly IReadOnlyDictionary<string, Type> Types = typeof(LessonPart).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(LessonPart)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    public static bool Exists(string name) => Types.ContainsKey(name);

    /// <summary>
    /// An inherited NextStep reports LessonPart as its declaring type, which means no override.
    /// </summary>
    public static bool TakesTaps(string name) => Types[name].GetMethod(nameof(LessonPart.NextStep))!.DeclaringType != typeof(LessonPart);

    public static LessonPart Create(string name) => (LessonPart)Activator.CreateInstance(Types[name])!;
}
