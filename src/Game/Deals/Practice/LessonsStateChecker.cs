namespace NimbleBridge.Deals;

/// <summary>Reads a player's progress in the lessons from their record.</summary>
public sealed class LessonsStateChecker : ILessonsStateChecker
{
    public int GetMaxCompletedLessonNumber(Player player) => player.CompletedLessons.DefaultIfEmpty(0).Max();

    public bool HaveUnlockedAllLessons(Player player) => player.SkillLevel is SkillLevelEnum.Comfortable or SkillLevelEnum.Competitive;
}
