namespace NimbleBridge.Tool;

/// <summary>Finds the tool's commands, checks, sheets and benchmarks, so that adding one means adding one file.</summary>
internal static class Discovery
{
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
