namespace NimbleBridge.Foundation;

/// <summary>The message of a dialog, with room around it; a short one is set larger.</summary>
public sealed class DialogText : Stack
{
    private const int LongestShortText = 90;

    public DialogText(string text)
    {
        Padding = new Insets(Gap.Small, Gap.Medium, Gap.Small, Gap.Small);
        Add(text.Length <= LongestShortText ? new Body(text) { FontSize = TextSize.Large }.Bold() : new Body(text));
    }
}
