namespace NimbleBridge.Backend;

/// <summary>The names that a player may not take. Only a whole name, in the listed case, matches.</summary>
public sealed class ProfanityList
{
    private readonly HashSet<string> _words = [.. Helpers.LoadData<string[]>("catalogue/profanity.json") ?? []];

    public bool Contains(string word) => _words.Contains(word);
}
