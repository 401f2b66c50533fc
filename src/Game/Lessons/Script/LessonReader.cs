/*
 * Turns one lesson file into a LessonData. Load finds the text by lesson index, and Read parses it
 * into a map from which the deal, the steps and the jump targets are taken in turn. The steps must
 * be read before any label is looked up, because StepReader collects the labels on the way.
 */
namespace NimbleBridge.Lessons;

/// <summary>Reads the lessons of the step runner from <c>content/lessons</c>; docs/LESSONS.md describes the files.</summary>
public static class LessonReader
{
    public const int FirstIndex = 3;
    public const int LastIndex = 36;

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content", "lessons");

    /// <summary>
    /// File numbers run one ahead of the index: index 3 is lesson-04.yaml.
    /// </summary>
    public static string FileName(int lessonIndex) => $"lesson-{lessonIndex + 1:00}.yaml";

    /// <exception cref="LessonFormatException">The file is not a lesson.</exception>
    public static LessonData Load(int lessonIndex) => Read(lessonIndex, File.ReadAllText(Path.Combine(Folder, FileName(lessonIndex))));

    /// <exception cref="LessonFormatException">The text is not a lesson.</exception>
    public static LessonData Read(int lessonIndex, string yaml)
    {
        var map = ScriptNode.Parse(FileName(lessonIndex), yaml).AsMap();
        var steps = new StepReader(lessonIndex);
        var lesson = new LessonData
        {
            Hand = DealReader.Read(map, lessonIndex),
            Steps = steps.ReadAll(map.Need("steps")),
            ArrangeSouthCardsForPlaying = true,
            InitHandWhenBiddingFinished = true,
            ResetBeforeStartGame = true,
            HideDimmerAfterCardSelection = true,
            IsGoalTricksCount = true,
            IgnoreInfoBarInitialTricks = true,
        };

        // FindIndex gives -1 when no step starts the game, and Max turns that into the first step.
        lesson.IntroFinishIndex = map.Take("skipTo") is { } skipTo
            ? steps.IndexOf(skipTo)
            : Math.Max(0, Array.FindIndex(lesson.Steps, step => step.Does(LessonActionType.StartGame)));
        lesson.RetryIndex = map.Take("retry") is { } retry ? steps.IndexOf(retry) : lesson.IntroFinishIndex;
        lesson.StartGameOnRetry = !lesson.Steps[lesson.RetryIndex].Does(LessonActionType.StartGame);
        // Bound last, so that a key in the file overrides the defaults set above.
        map.Bind(lesson);
        return lesson;
    }
}
