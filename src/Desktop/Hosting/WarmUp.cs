using System.Reflection;
using System.Runtime.CompilerServices;

namespace NimbleBridge.Desktop;

/// <summary>Does behind the splash what would otherwise stall each screen's first frame: compiling its code and parsing its art.</summary>
public static class WarmUp
{
    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] FirstPictures = ["brand/logo", "brand/icon", "effects/glow", "places/city"];
    private static readonly string[] Projects = ["Stage", "Game", "Bridge", "Protocol", "Bidding"];

    /// <summary>Nothing waits for it. Whatever fails here fails again, and is reported, where the game needs it.</summary>
    public static Task Start() => Task.Factory.StartNew(
        () =>
        {
            Parse(FirstPictures);
            Array.ForEach(Projects, Compile);
            BuildTables("Bidding");
            var art = Resources.PathOf("art");
            Parse(Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/')));
        },
        TaskCreationOptions.LongRunning);

    private static void Parse(IEnumerable<string> pictures)
    {
        foreach (var picture in pictures)
        {
            Sprite.Load(picture).Prepare();
        }
    }

    /// <summary>
    /// Runs the static initialisers of a project that holds no mutable static state. The bidding engine's tables, such as the
    /// worth of every holding, would otherwise be built on the main thread when the player first looks at a call's meaning.
    /// </summary>
    private static void BuildTables(string project)
    {
        foreach (var type in Assembly.Load($"NimbleBridge.{project}").GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }
    }

    private static void Compile(string project)
    {
        var methods = Assembly.Load($"NimbleBridge.{project}").GetTypes()
            .Where(type => !type.IsAssignableTo(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }
                && method.DeclaringType is { ContainsGenericParameters: false }
                && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl));
        foreach (var method in methods)
        {
            // A virtual method has no entry point to prepare until one is asked for.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
