namespace NimbleBridge.Lessons;

/// <summary>The one sound that a lesson plays of its own; it ends with the lesson at the latest.</summary>
public sealed class LessonAudio : Node
{
    public void Play(LessonStepPlayAudio sound) =>
        AudioManager.Instance.PlayLessonSound(new Sound(sound.Audio, sound.Volume, Loops: sound.Loop));

    public void FadeOut(float seconds) => AudioManager.InstanceOrNull?.FadeOutLessonSound(seconds);

    public void Stop() => FadeOut(0.05f);

    protected override void OnDestroy() => Stop();
}
