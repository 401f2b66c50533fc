namespace NimbleBridge.Lessons;

/// <summary>The lessons that have a handler or a retry hook, by index.</summary>
internal static class LessonCustomBehaviours
{
    public static ILessonHandler GetLessonHandler(int lessonIndex) => lessonIndex switch
    {
        19 => new Lesson20Handler(),
        35 => new Lesson36Handler(),
        _ => new DefaultHandler(),
    };

    public static ILessonResetBeforeRetry? GetLessonResetBeforeRetry(int lessonIndex) =>
        lessonIndex == 14 ? new Lesson15ResetBeforeRetry() : null;
}
