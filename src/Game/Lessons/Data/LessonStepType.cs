namespace NimbleBridge.Lessons;

/// <summary>The kinds of step that the runner knows.</summary>
public enum LessonStepType
{
    Default, Speech, Play, Action, PlayWithSpeech, LessonPart, Rule, Bid, BidExplanation, ArrangeCards, BidSelection, ContractFly,
    BidsPanelInCenter, InitializeBidding, Popup, PointsCalculation, ChangeHand, PlayAudio,
}
