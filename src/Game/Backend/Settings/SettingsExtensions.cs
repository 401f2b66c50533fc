/*
 * Gates each skip switch of the settings by the current game mode, so callers should ask these
 * methods and not the raw properties.
 */
namespace NimbleBridge.Backend;

/// <summary>The switches that skip the celebrations after a deal. Lessons skip nothing.</summary>
public static class SettingsExtensions
{
    /// <summary>
    /// Read on every call, so a change of mode counts at once without touching the stored settings.
    /// </summary>
    private static bool MaySkip => GameManager.Instance.Mode != GameMode.LESSON;

    public static bool SkipsPackRewards(this Settings settings) => settings.SkipPackRewards && MaySkip;

    public static bool SkipsPointScoring(this Settings settings) => settings.SkipPointScoring && MaySkip;

    public static bool SkipsXPAndNimblePointRewards(this Settings settings) => settings.SkipXPAndNimblePointRewards && MaySkip;

    public static bool SkipsLevelUpRewards(this Settings settings) => settings.SkipLevelUpRewards && MaySkip;
}
