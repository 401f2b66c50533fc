namespace NimbleBridge.LessonsV2;

/// <summary>One step of a lesson. <see cref="Type"/> says which payload counts.</summary>
public sealed class LessonStepEntity : LessonStepScreen
{
    /// <summary>As an author counts, from 1.</summary>
    public int Number { get; set; }

    public LessonStepEntityType Type { get; set; }
    public LessonActionEntity ActionEntity { get; set; } = new();
    public LessonStepSpeech SpeechEntity { get; set; } = new();
    public LessonPlayEntity PlayEntity { get; set; } = new();
    public LessonPartEntity PartEntity { get; set; } = new();
    public LessonStepRule RuleEntity { get; set; } = new();
    public LessonBidEntity BidEntity { get; set; } = new();
    public LessonBidSelectorData BidSelectionEntity { get; set; } = new();
    public LessonStepPopup PopupEntity { get; set; } = new();
    public LessonFinishEntity FinishEntity { get; set; } = new();
    public LessonBidsPanelEntity BidsPanelEntity { get; set; } = new();
    public LessonNumberSelectionEntity NumberSelectionEntity { get; set; } = new();
    public LessonStepBid BidExplanationEntity { get; set; } = new();

    /// <summary>The name of a class derived from <see cref="BaseLessonStepProcessor"/>, if the step has code of its own.</summary>
    public string Processor { get; set; } = "";

    /// <summary>Whether the step puts the cards on the table.</summary>
    public bool Deals => ActionEntity.Actions.Any(action => LessonActionVocabulary.Deals(action.Name));
}
