namespace NimbleBridge.Progression;

/// <summary>A chance draw whose outcome the preferences remember.</summary>
internal static class StoredDraw
{
    /// <summary>The choice that the key names. When it names none, or one that no longer exists, draws anew.</summary>
    public static T LoadOrDraw<T>(string key, IReadOnlyDictionary<string, T> choices) =>
        choices.TryGetValue(World.Current.Preferences.GetString(key), out var stored) ? stored : Draw(key, choices);

    /// <summary>Draws another choice than the stored one, if there is another.</summary>
    public static T Draw<T>(string key, IReadOnlyDictionary<string, T> choices)
    {
        var world = World.Current;
        var paths = choices.Keys.Where(path => choices.Count == 1 || path != world.Preferences.GetString(key)).ToList();
        var drawn = paths[world.Random.Next(paths.Count)];
        world.Preferences.SetString(key, drawn);
        return choices[drawn];
    }
}
