/*
 * Looks up a level's title in a fixed table with one series of rows for each player type. The
 * overload for a player picks the series from IsExperienced and passes the level on to the other.
 */
namespace NimbleBridge.Progression;

/// <summary>The title that goes with each level.</summary>
public static class LevelTitlesRegistry
{
    /// <summary>
    /// Within a series the ranges must neither overlap, as the first match wins, nor leave gaps, as
    /// a level in a gap would get the fallback.
    /// </summary>
    private static readonly IReadOnlyList<LevelTitleMapping> LevelTitleMappings =
    [
        new(PlayerType.New, "Beginner", 1, 4),
        new(PlayerType.New, "Newcomer", 5, 9),
        new(PlayerType.New, "Novice", 10, 14),
        new(PlayerType.New, "Aspirant", 15, 19),
        new(PlayerType.New, "Intermediate", 20, 24),
        new(PlayerType.New, "Advancing", 25, 29),
        new(PlayerType.New, "Hotshot", 30, 34),
        new(PlayerType.New, "Brainiac", 35, 39),
        new(PlayerType.New, "Shark", 40, 44),
        new(PlayerType.New, "Contender", 45, 49),
        new(PlayerType.New, "Skilled", 50, 9999),
        new(PlayerType.Experienced, "Experienced", 1, 9),
        new(PlayerType.Experienced, "Savvy", 10, 19),
        new(PlayerType.Experienced, "Seasoned", 20, 29),
        new(PlayerType.Experienced, "Veteran", 30, 44),
        new(PlayerType.Experienced, "Superior", 45, 49),
        new(PlayerType.Experienced, "Skilled", 50, 9999),
    ];

    /// <summary>
    /// Level 12 gives "Novice" to a new player and "Savvy" to an experienced one; level 0 matches
    /// no row and gives "Missing".
    /// </summary>
    public static string GetLevelTitle(PlayerType playerType, int level) =>
        LevelTitleMappings.FirstOrDefault(row => row.PlayerType == playerType && level >= row.StartLevel && level <= row.EndLevel)?.Title
        ?? "Missing";

    public static string GetLevelTitle(Player player, int level) =>
        GetLevelTitle(player.IsExperienced ? PlayerType.Experienced : PlayerType.New, level);
}
