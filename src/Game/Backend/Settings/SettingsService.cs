/*
 * Fills a caller's Settings object in layers: plain defaults, then defaults by experience, then
 * the file, and at last the experience defaults again if forced. Listeners of OnSettingsLoaded are
 * told after the last layer, whether or not the file could be read.
 */
using Newtonsoft.Json;
using R3;

namespace NimbleBridge.Backend;

/// <summary>Keeps the settings in a JSON file.</summary>
public sealed class SettingsService : ISettingsService
{
    public const string FileName = "Settings.json";

    public static readonly SaveFile File = new(FileName, "Your settings", HoldsProgress: false);

    public ReactiveCommand OnSettingsLoaded { get; } = new();

    public void SetSettings(Settings settings, bool isExperiencedPlayer, bool forceDefaultValues)
    {
        Reset(settings, isExperiencedPlayer);
        if (!Helpers.LoadPersistentDataWithObjectOverwrite(FileName, settings))
        {
            // A damaged file may have been read in part.
            Reset(settings, isExperiencedPlayer);
        }

        if (forceDefaultValues)
        {
            settings.SuitExperience(isExperiencedPlayer);
        }

        OnSettingsLoaded.Execute(Unit.Default);
    }

    public void SaveSettings(Settings settings) => Helpers.SaveData(settings, FileName);

    private static void Reset(Settings settings, bool isExperiencedPlayer)
    {
        // Populating through JSON changes the given object in place, so whoever holds it sees the
        // new values.
        JsonConvert.PopulateObject(JsonConvert.SerializeObject(new Settings()), settings);
        settings.SuitExperience(isExperiencedPlayer);
    }
}
