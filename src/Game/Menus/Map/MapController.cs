namespace NimbleBridge.Menus;

/// <summary>The lesson map.</summary>
public sealed class MapController
{
    private static readonly PerWorld<bool> LastLesson = new(() => false);
    private static readonly PerWorld<bool> AfterLesson2 = new(() => false);
    private static readonly PerWorld<bool> NewLesson = new(() => false);
    private static readonly PerWorld<bool> FromLearnButton = new();
    private static readonly PerWorld<bool> Beginner = new();

    public static bool BeginnerFlow { get => Beginner.Value; set => Beginner.Value = value; }

    public static bool LearnButtonFlow { get => FromLearnButton.Value; set => FromLearnButton.Value = value; }

    /// <summary>Lesson 2 has just been finished.</summary>
    public static bool Lesson2Flow { get => AfterLesson2.Value; set => AfterLesson2.Value = value; }

    public static bool LastLessonCompleted { get => LastLesson.Value; set => LastLesson.Value = value; }

    /// <summary>A lesson was completed for the first time, and the map has yet to show the next one unlocking.</summary>
    public static bool HasToUnlockNewLesson { get => NewLesson.Value; set => NewLesson.Value = value; }
}
