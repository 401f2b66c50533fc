using System.Reflection;
using System.Runtime.CompilerServices;

namespace NimbleBridge.Table;

/// <summary>
/// Compiles the table's code on a worker thread while the first deal is dealt and bid. Left to the first use, the compiler held
/// the main thread for tens of milliseconds in a few frames of a deal: the first call explained, the first tricks, the scoring.
/// </summary>
internal static class TableWarmUp
{
    private static readonly string[] Namespaces = [typeof(GameScene).Namespace!, typeof(ScoreCalculator).Namespace!];

    public static void Start() => World.Current.Background.Run(Compile, static _ => { });

    /// <returns>How many methods it compiled.</returns>
    private static int Compile()
    {
        var assemblies = new[] { typeof(GameScene).Assembly, typeof(ScoreCalculator).Assembly };
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => Namespaces.Contains(type.Namespace) && !type.ContainsGenericParameters && !type.IsInterface)
            .SelectMany(type => type.GetMethods(
                BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Cast<MethodBase>().Concat(type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)))
            .Where(IsCompilable)
            .ToList();
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        return methods.Count;
    }

    private static bool IsCompilable(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null;
}
