/*
 * Describes the buttons, texts and bars around the table for the time that a step runs.
 * LessonStepData inherits it, while a speech made during play holds one of its own. The read-only
 * flags at the end are worked out from the other properties at each read, so they cannot fall out
 * of step with them.
 */
namespace NimbleBridge.Lessons;

/// <summary>What the screen around the table shows while a step runs.</summary>
public class LessonStepScreen
{
    /// <summary>The step's line in its lesson file.</summary>
    public int Line { get; init; }
    public bool HasDimmer { get; set; }
    public bool HasFullScreenButton { get; set; }
    public bool MoveFullScreenButtonTextToAboveCards { get; set; }
    public bool MoveFullScreenButtonTextUnderBiddingBox { get; set; }
    public bool HideFullScreenButtonText { get; set; }
    public string FullScreenButtonText { get; set; } = "";
    public string BottomInfoText { get; set; } = "";
    public string BottomButtonText { get; set; } = "";
    public string UnderRulesText { get; set; } = "";
    public bool HideUnderRulesText { get; set; }
    public string RuleCustomButtonText { get; set; } = "";
    public int RuleIndexForCustomButton { get; set; } = LessonStepRule.Tip;
    public string RuleTextForCustomButton { get; set; } = "";
    public bool HideRuleCustomButton { get; set; }
    public bool ShowTricksInfoBar { get; set; }

    public bool HasBottomButton => BottomButtonText != "";
    /// <summary>
    /// HideUnderRulesText does not enter into this flag; a reader has to look at both.
    /// </summary>
    public bool ShowUnderRulesText => UnderRulesText != "";
    public bool ShowRuleCustomButton => RuleCustomButtonText != "";
    /// <summary>
    /// The full-screen button has its own switch, so setting FullScreenButtonText alone does not
    /// make the step tappable.
    /// </summary>
    public bool CanBeTapped => HasFullScreenButton || HasBottomButton;
}
