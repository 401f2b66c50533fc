namespace NimbleBridge.Backend;

/// <summary>Every file that the game keeps for the player. What is told of a lost or damaged file, and what is restored, comes from here.</summary>
public static class SaveFiles
{
    public static IEnumerable<SaveFile> All =>
    [
        .. Repositories.All.Select(repository => repository.File),
        SettingsService.File,
        AnonymousAuth.File,
        InterruptedHandManager.File,
        new(PreferenceStore.FileName, "Your choices in the game", HoldsProgress: true),
    ];

    /// <summary>The file of that name; one that nobody declares is shown by its name and has no copy on the server.</summary>
    public static SaveFile Named(string name) => All.FirstOrDefault(file => file.Name == name) ?? new(name, $"The file {name}", false);
}
