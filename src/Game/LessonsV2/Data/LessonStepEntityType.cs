namespace NimbleBridge.LessonsV2;

/// <summary>The kinds of step that the step engine knows.</summary>
public enum LessonStepEntityType
{
    Default, Speech, Action, Play, Part, Rule, Bid, BidSelection, ContractFly, Popup, Finish, BidsPanel, NumberSelection, BidExplanation,
}
