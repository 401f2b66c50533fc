namespace NimbleBridge.LessonsV2;

/// <summary>Waits for a tap, if the step offers one.</summary>
internal sealed class LessonDefaultStep : BaseLessonStep
{
    public override IEnumerator<Wait> Processor()
    {
        if (StepEntity.CanBeTapped)
        {
            yield return Wait.For(View.WaitForTap());
        }
    }
}
