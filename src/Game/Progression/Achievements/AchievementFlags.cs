using System.Text.Json;

namespace NimbleBridge.Progression;

/// <summary>Whether each achievement is completed and its reward collected, as the preferences hold it.</summary>
public static class AchievementFlags
{
    /// <summary>Raised when an achievement is completed or collected, or that is undone, so that what counts them can follow.</summary>
    public static readonly GlobalSignal OnChanged = new();

    /// <summary>The names of the completed achievements, as the server knows them.</summary>
    public static string[] CompletedIds => CompletedIdsIn(key => Store.GetInt(key));

    /// <summary>The names of the completed achievements in preferences read by the given lookup, which answers 0 for a missing key.</summary>
    public static string[] CompletedIdsIn(Func<string, int> valueOf) =>
        [.. Enum.GetValues<AchievementName>().Where(name => valueOf($"{name} completed") == 1).Select(name => name.ToString())];

    private const string AsideFile = "achievements.json";

    private static IPreferences Store => World.Current.Preferences;

    private static IEnumerable<string> Keys =>
        Enum.GetValues<AchievementName>().SelectMany(name => new[] { $"{name} completed", $"{name} collected" });

    public static bool IsCompleted(AchievementName name) => Store.GetInt($"{name} completed") == 1;

    public static bool IsCollected(AchievementName name) => Store.GetInt($"{name} collected") == 1;

    public static void SetCompleted(AchievementName name, bool value) => Set($"{name} completed", value);

    public static void SetCollected(AchievementName name, bool value) => Set($"{name} collected", value);

    /// <summary>
    /// Puts this device's achievements out of the way with its other progress, in a file of their own named for the reason, so that
    /// they don't follow the device to another account. Nothing is kept when it has none.
    /// </summary>
    public static void SetAside(string reason)
    {
        var held = Keys.Where(Store.HasKey).ToDictionary(key => key, key => Store.GetInt(key));
        if (held.Count > 0 && Saving.Try(files =>
            {
                files.WriteText(AsideFile, JsonSerializer.Serialize(held));
                files.SetAside(AsideFile, reason);
            }))
        {
            Clear();
        }
    }

    /// <summary>Forgets every achievement on this device, as when another account's progress replaces its own.</summary>
    public static void Clear()
    {
        foreach (var key in Keys)
        {
            Store.DeleteKey(key);
        }

        OnChanged.Raise();
    }

    private static void Set(string key, bool value)
    {
        Store.SetInt(key, value ? 1 : 0);
        OnChanged.Raise();
    }
}
