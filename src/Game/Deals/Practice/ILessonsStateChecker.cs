namespace NimbleBridge.Deals;

/// <summary>How far a player has come in the lessons.</summary>
public interface ILessonsStateChecker
{
    /// <summary>The index, from 0, of the furthest lesson completed; 0 when there is none.</summary>
    int GetMaxCompletedLessonNumber(Player player);

    bool HaveUnlockedAllLessons(Player player);
}
