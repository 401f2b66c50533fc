namespace NimbleBridge.Lessons;

/// <summary>A rule of the rules bar (0 to 11) or a tip. Without a text, the rule's own panel is shown.</summary>
public sealed class LessonStepRule
{
    public const int Tip = -1;

    public int Index { get; set; } = Tip;
    public string Text { get; set; } = "";
}
