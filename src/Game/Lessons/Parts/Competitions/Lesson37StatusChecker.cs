/*
 * Jumps to step 21 over the blurred club when the stored list already holds a result; otherwise
 * the story runs.
 */
namespace NimbleBridge.Lessons;

/// <summary>Resumes the Tempo Club competition.</summary>
public sealed class Lesson37StatusChecker() : LessonStatusChecker(resumeStep: 21)
{
    protected override List<int> Results => PlayerRepository.Instance.CurrentPlayer.Lesson37State;

    protected override LessonBackdrop Club => Scene.View.TempoClubBlurred;
}
