namespace NimbleBridge.LessonsV2;

/// <summary>Seats the doctors, and passes over the story when the final is already under way.</summary>
public sealed class Lesson57Processor : BaseLessonStepProcessor
{
    public const int ResumeIndex = 12;

    protected override void Initialized()
    {
        Step.GameFacade.PlayerImages.EnableDoctors();
        if (PlayerRepository.Instance.CurrentPlayer.Lesson57State.Count > 0)
        {
            Step.DataStore.ChangeStepIndex(ResumeIndex);
        }
    }
}
