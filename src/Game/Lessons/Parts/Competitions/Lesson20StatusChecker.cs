/*
 * Jumps to step 28 over the blurred club when the stored list already holds a result; otherwise
 * the story runs.
 */
namespace NimbleBridge.Lessons;

/// <summary>Resumes the Red Club competition.</summary>
public sealed class Lesson20StatusChecker() : LessonStatusChecker(resumeStep: 28)
{
    protected override List<int> Results => PlayerRepository.Instance.CurrentPlayer.Lesson20State;

    protected override LessonBackdrop Club => Scene.View.RedClubBlurred;
}
