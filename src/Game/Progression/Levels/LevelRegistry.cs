namespace NimbleBridge.Progression;

/// <summary>The levels, numbered from 1 in ascending order of experience.</summary>
public sealed class LevelRegistry(IReadOnlyList<Level> levels)
{
    private static readonly Lazy<LevelRegistry> Shipped = new(() => new(CatalogueFile.Read<List<Level>>("levels")));

    public static LevelRegistry Instance => Shipped.Value;

    public int GetLevel(int xp) => levels.LastOrDefault(level => xp >= level.TricksNeeded)?.Number ?? 1;

    /// <summary>A level's threshold; beyond the highest level, that level's own.</summary>
    public int GetTricksNeeded(int level) => levels.FirstOrDefault(row => row.Number == Math.Min(level, levels.Count))?.TricksNeeded ?? 0;

    public Level GetMaxLevel() => levels[^1];
}
