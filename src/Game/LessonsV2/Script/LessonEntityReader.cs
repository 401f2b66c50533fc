namespace NimbleBridge.LessonsV2;

/// <summary>Reads the lessons of the step engine from <c>content/lessons</c>; docs/LESSONS.md describes the files.</summary>
public static class LessonEntityReader
{
    public const int FirstIndex = LessonReader.LastIndex + 1;

    /// <exception cref="LessonFormatException">The file is not a lesson.</exception>
    public static LessonEntity Load(int lessonIndex) =>
        Read(lessonIndex, File.ReadAllText(Path.Combine(LessonReader.Folder, LessonReader.FileName(lessonIndex))));

    /// <exception cref="LessonFormatException">The text is not a lesson.</exception>
    public static LessonEntity Read(int lessonIndex, string yaml)
    {
        var map = ScriptNode.Parse(LessonReader.FileName(lessonIndex), yaml).AsMap();
        var steps = new StepEntityReader(lessonIndex);
        var lesson = new LessonEntity
        {
            Number = lessonIndex + 1,
            HandEntity = ReadHand(map, lessonIndex),
            StepEntities = steps.ReadAll(map.Need("steps")),
        };
        var firstDeal = lesson.StepEntities.Index().FirstOrDefault(step => step.Item.Deals).Index;
        var retryIndex = map.Take("retry") is { } retry ? steps.IndexOf(retry) : firstDeal;
        lesson.AdditionalParams.IntroFinishNumber = map.Take("skipTo") is { } skipTo ? steps.IndexOf(skipTo) : firstDeal;
        lesson.CompletionEntity.RetryStepNumber = retryIndex + 1;
        lesson.CompletionEntity.RestartGameOnRetry = lesson.StepEntities.ElementAtOrDefault(retryIndex)?.Deals != true;
        map.Bind(lesson, lesson.AdditionalParams, lesson.CompletionEntity, lesson.HandEntity);
        return lesson;
    }

    /// <summary>Takes the deal's keys from the map; the caller binds those of its card rules.</summary>
    internal static LessonHandEntity ReadHand(ScriptMap map, int lessonIndex)
    {
        DealReader.Read(map, lessonIndex);
        return new(() => DealReader.Read(map.Node.AsMap(), lessonIndex)) { Line = map.Node.Line };
    }
}
