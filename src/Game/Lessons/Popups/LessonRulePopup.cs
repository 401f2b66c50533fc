/*
 * Shows a rule with its example, or given text with an icon, and on hiding shrinks the panel
 * toward a target position set at construction.
 */
namespace NimbleBridge.Lessons;

/// <summary>A rule or a tip. When it is closed it flies into its button on the rules bar.</summary>
public sealed class LessonRulePopup : BasePopup
{
    private const int NumberedRules = 8;

    private readonly Vector2 _targetPosition;

    /// <param name="text">None shows the rule's own panel.</param>
    public LessonRulePopup(int ruleIndex, string? text, Vector2 positionToGoOnClose, Action? onClose)
    {
        (_targetPosition, HideSeconds) = (positionToGoOnClose, 0.35f);
        // Set before the frame is built, because the OK button takes its value there.
        Dismiss = () => Close(onClose);
        // Index 0 gives "Rule 1" and 7 gives "Rule 8"; from 8 on the caption is just "Rule".
        var caption = ruleIndex switch { LessonStepRule.Tip => "Tip", >= 0 and < NumberedRules => $"Rule {ruleIndex + 1}", _ => "Rule" };
        // Without text the index must exist in RuleBook, so a tip always needs its own text.
        var frame = new PopupFrame(text is null ? $"{caption}: {RuleBook.Title(ruleIndex)}" : caption)
        {
            text is null ? RuleBook.Example(ruleIndex) : new Icon(ruleIndex == LessonStepRule.Tip ? "hint" : "book", Icon.Large)
                .Inked(Theme.DeepAmber),
            new Body(text ?? RuleBook.Text(ruleIndex)),
            Button.Primary("OK", Dismiss).Aligned(Align.Center),
        };
        Panel = Add(frame);
    }

    public override void Hide(Action? afterHide)
    {
        base.Hide(afterHide);
        // Stops tweens already on the panel, so they can't compete with the flight.
        Panel!.KillTweens();
        Panel!.MoveToCanvas(_targetPosition, HideSeconds).Ease(Ease.InCubic);
        Panel!.ScaleTo(0.1f, HideSeconds).Ease(Ease.InCubic);
    }
}
