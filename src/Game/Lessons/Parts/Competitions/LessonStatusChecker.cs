namespace NimbleBridge.Lessons;

/// <summary>Passes over a competition's story when the competition is already under way.</summary>
public abstract class LessonStatusChecker(int resumeStep) : LessonPart
{
    protected abstract List<int> Results { get; }

    protected abstract LessonBackdrop Club { get; }

    public override void Begin(Action onFinish)
    {
        base.Begin(onFinish);
        if (Results.Count > 0)
        {
            Club.Show();
            Controller.GoToIndex(resumeStep);
        }
        Finish();
    }
}
