namespace NimbleBridge.LessonsV2;

/// <summary>A character speaks, until a tap or the move that the speech asks for.</summary>
internal sealed class LessonSpeechStep : BaseLessonStep
{
    public override IEnumerator<Wait> Processor() => Scene.Speeches.Say(StepEntity.SpeechEntity);
}
