namespace NimbleBridge.Lessons;

/// <summary>One step of a lesson. <see cref="Type"/> says which payload counts.</summary>
public sealed class LessonStepData : LessonStepScreen
{
    public LessonStepType Type { get; set; }
    public LessonStepSpeech Speech { get; set; } = new();
    public LessonStepAction Action { get; set; } = new();
    public LessonStepPlay Play { get; set; } = new();
    public LessonStepPart Part { get; set; } = new();
    public LessonStepRule Rule { get; set; } = new();
    public LessonStepPopup Popup { get; set; } = new();

    /// <summary>The calls of a Bid, BidExplanation, BidsPanelInCenter or InitializeBidding step.</summary>
    public LessonStepBid Bid { get; set; } = new();
    public LessonBidSelectorData BidSelection { get; set; } = new();
    public LessonCardContainers ArrangeCards { get; set; } = new();
    public LessonStepPointsCalculation PointsCalculation { get; set; } = new();
    public LearningHand? ChangeHand { get; set; }

    /// <summary>The goal that comes with a ChangeHand step's deal; none leaves the lesson's as it is.</summary>
    public LessonChallenge? Challenge { get; set; }
    public LessonStepPlayAudio PlayAudio { get; set; } = new();

    public LessonStepExecuteConditions ExecuteConditions { get; set; } = new();

    /// <summary>Run right after this step, even when its own conditions fail. They have no index of their own.</summary>
    public LessonStepData[] AdditionalSteps { get; set; } = [];

    public bool Does(LessonActionType action) => Type == LessonStepType.Action && Action.Actions.Any(each => each.Type == action);
}
