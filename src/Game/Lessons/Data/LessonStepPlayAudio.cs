namespace NimbleBridge.Lessons;

/// <summary>A sound of <c>content/audio</c>; it plays on until it ends or the action StopAudioSource stops it.</summary>
public sealed class LessonStepPlayAudio
{
    public string Audio { get; set; } = "";
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
}
