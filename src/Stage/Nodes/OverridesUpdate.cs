using System.Collections.Concurrent;
using System.Reflection;

namespace NimbleBridge.Stage;

/// <summary>Tells which node types have an update of their own.</summary>
internal static class OverridesUpdate
{
    private static readonly ConcurrentDictionary<Type, bool> Known = new();

    public static bool For(Type type) => Known.GetOrAdd(type, static type =>
        type.GetMethod("Update", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Node));
}
