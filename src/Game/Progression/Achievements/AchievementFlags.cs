namespace NimbleBridge.Progression;

/// <summary>Whether each achievement is completed and its reward collected, as the preferences hold it.</summary>
public static class AchievementFlags
{
    /// <summary>Raised when an achievement is completed or collected, or that is undone, so that what counts them can follow.</summary>
    public static readonly GlobalSignal OnChanged = new();

    /// <summary>The names of the completed achievements, as the server knows them.</summary>
    public static string[] CompletedIds => [.. Enum.GetValues<AchievementName>().Where(IsCompleted).Select(name => name.ToString())];

    private static IPreferences Store => World.Current.Preferences;

    public static bool IsCompleted(AchievementName name) => Store.GetInt($"{name} completed") == 1;

    public static bool IsCollected(AchievementName name) => Store.GetInt($"{name} collected") == 1;

    public static void SetCompleted(AchievementName name, bool value) => Set($"{name} completed", value);

    public static void SetCollected(AchievementName name, bool value) => Set($"{name} collected", value);

    private static void Set(string key, bool value)
    {
        Store.SetInt(key, value ? 1 : 0);
        OnChanged.Raise();
    }
}
