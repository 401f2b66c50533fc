namespace NimbleBridge.Progression;

/// <summary>All the achievements, in the catalogue's order.</summary>
public sealed class AchievementsList(IReadOnlyList<BaseAchievement> achievements)
{
    public IReadOnlyList<BaseAchievement> Achievements => achievements;

    public int Count => achievements.Count;

    /// <summary>Those waiting to be collected, last first; then the open ones; then the collected.</summary>
    public IEnumerable<BaseAchievement> InDisplayOrder =>
        achievements.Where(it => it.IsWaiting).Reverse().Concat(achievements.Where(it => !it.IsWaiting).OrderBy(it => it.Completed));

    public BaseAchievement this[AchievementName id] => achievements.First(achievement => achievement.Id == id);

    public static AchievementsList Load(string? contentFolder = null) =>
        new(CatalogueFile.Read<List<BaseAchievement>>("achievements", contentFolder));
}
