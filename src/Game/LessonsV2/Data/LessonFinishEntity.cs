namespace NimbleBridge.LessonsV2;

/// <summary>What a Finish step says of the deal just played.</summary>
public sealed class LessonFinishEntity
{
    public string FailText { get; set; } = "";

    /// <summary>The failure is told as a tip, and no retry is offered.</summary>
    public bool FailTextAsHint { get; set; }

    public string SuccessText { get; set; } = "";

    /// <summary>Says the success in place of the message box.</summary>
    public LessonStepSpeech? SuccessSpeechEntity { get; set; }
}
