namespace NimbleBridge.Menus;

/// <summary>What a player's record opens on the map. Lessons go by their indices.</summary>
public sealed class MapProgress(Player player, ILessonsStateChecker lessonsStateChecker)
{
    private const int PracticeLesson = 6;
    private const int CheatSheetLesson = 21;

    public int CompletedCount => player.CompletedLessons.Count;

    public int Highest => lessonsStateChecker.GetMaxCompletedLessonNumber(player);

    public bool CanPractise => AllUnlocked || Highest >= PracticeLesson;

    public bool HasCheatSheet => IsTinted(CheatSheetLesson);

    private bool AllUnlocked => lessonsStateChecker.HaveUnlockedAllLessons(player);

    public bool IsCompleted(int lesson) => player.CompletedLessons.Contains(lesson);

    public bool IsOpen(int lesson) => AllUnlocked || lesson <= Highest + 1;

    public bool IsTinted(int lesson) => AllUnlocked || IsCompleted(lesson);

    public bool IsShown(MapSection section) => section.First == 0 || IsTinted(section.First - 1);

    /// <summary>Whether the way from a lesson to the next is lit.</summary>
    public bool IsConnected(int lesson) => AllUnlocked || lesson < CompletedCount;
}
