using R3;

namespace NimbleBridge.Backend;

/// <summary>Loads and stores the player's settings.</summary>
public interface ISettingsService
{
    ReactiveCommand OnSettingsLoaded { get; }

    /// <summary>Fills <paramref name="settings"/> from the file, with defaults for what it lacks. Does not save.</summary>
    /// <param name="forceDefaultValues">The settings that depend on experience take their defaults whatever the file says.</param>
    void SetSettings(Settings settings, bool isExperiencedPlayer, bool forceDefaultValues);

    void SaveSettings(Settings settings);
}
