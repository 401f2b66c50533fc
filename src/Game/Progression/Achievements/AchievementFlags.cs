namespace NimbleBridge.Progression;

/// <summary>Whether each achievement is completed and its reward collected, as the preferences hold it.</summary>
public static class AchievementFlags
{
    /// <summary>The names of the completed achievements, as the server knows them.</summary>
    public static string[] CompletedIds => [.. Enum.GetValues<AchievementName>().Where(IsCompleted).Select(name => name.ToString())];

    private static IPreferences Store => World.Current.Preferences;

    public static bool IsCompleted(AchievementName name) => Store.GetInt($"{name} completed") == 1;

    public static bool IsCollected(AchievementName name) => Store.GetInt($"{name} collected") == 1;

    public static void SetCompleted(AchievementName name, bool value) => Store.SetInt($"{name} completed", value ? 1 : 0);

    public static void SetCollected(AchievementName name, bool value) => Store.SetInt($"{name} collected", value ? 1 : 0);
}
