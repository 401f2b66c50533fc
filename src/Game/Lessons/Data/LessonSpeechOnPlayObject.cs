namespace NimbleBridge.Lessons;

/// <summary>A speech made during the play, when a seat comes on turn.</summary>
public sealed class LessonSpeechOnPlayObject : LessonStepSpeech
{
    public Direction PlayerDirection { get; set; }

    /// <summary>The trick, from 1; 0 is every trick of the step.</summary>
    public int TrickNumber { get; set; }
    public LessonStepScreen Screen { get; } = new();
}
