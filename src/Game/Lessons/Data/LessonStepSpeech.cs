namespace NimbleBridge.Lessons;

/// <summary>What a character or a message box says, and what ends it.</summary>
public class LessonStepSpeech
{
    public string Message { get; set; } = "";
    public LessonSpeechType SpeechType { get; set; }
    public LessonSpeechDialogType DialogType { get; set; }
    public LessonCharacterFaceType FaceType { get; set; }

    /// <summary>The step ends once the text is out; the bubble stays until the player has played a card.</summary>
    public bool HideOnCardSelection { get; set; }
    public bool HideOnBidSelection { get; set; }
    public bool HideOnBid { get; set; }
    public float WaitTimeBeforeHideSpeech { get; set; }
    public LessonCharacterAnimationType? SpeechCharacterAppearAnimationType { get; set; }
    public float SpeechCharacterAppearAnimationTime { get; set; } = 0.25f;
    public LessonCharacterAnimationType? SpeechCharacterDisappearAnimationType { get; set; }
    public float SpeechCharacterDisappearAnimationTime { get; set; } = 0.25f;
}
