namespace NimbleBridge.LessonsV2;

/// <summary>After a deal that went wrong: a button for a hint, and one to try again.</summary>
public sealed class RetryWithHintView : FloatingPanel
{
    public RetryWithHintView(string retryText, Action retry, Action showHint)
    {
        (Background, Padding, Spacing, Ink, AvoidsTrick) = (Surfaces.Glass, Gap.Medium, Gap.Small, Theme.Paper, true);
        Add(new Body("They got there first!").Bold());
        Add(new Row(Gap.Small) { Button.Secondary("Hint", showHint).WithIcon("hint").Small(), Button.Primary(retryText, retry).Small() });
    }

    protected override void Start() => Replace();
}
