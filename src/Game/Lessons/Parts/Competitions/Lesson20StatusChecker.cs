namespace NimbleBridge.Lessons;

/// <summary>Passes over the story when the Red Club competition is already under way.</summary>
public sealed class Lesson20StatusChecker : LessonPart
{
    private const int ResumeStep = 28;

    public override void Begin(Action onFinish)
    {
        base.Begin(onFinish);
        if (PlayerRepository.Instance.CurrentPlayer.Lesson20State.Count > 0)
        {
            Scene.View.RedClubBlurred.Show();
            Controller.GoToIndex(ResumeStep);
        }
        Finish();
    }
}
