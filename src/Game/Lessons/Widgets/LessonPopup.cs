namespace NimbleBridge.Lessons;

/// <summary>The lesson's message box: a text and one button. Whoever shows it hides it.</summary>
public sealed class LessonPopup : Node
{
    /// <summary>Light, because a message often speaks of the cards behind it.</summary>
    private readonly Box _dimmer = new Box(Theme.Dimmer.WithAlpha(0.35f)).Fill();
    private readonly Blocker _shield = new();
    private readonly LessonDialog _dialog = new() { PassesPointer = false };

    public LessonPopup()
    {
        this.Fill().Hidden();
        _dialog.Spacing = Gap.Medium;
        _dialog.Add(Button);
        AddRange([_dimmer, _shield, _dialog]);
    }

    public Button Button { get; } = Button.Primary("OK");

    public void Show(string text, bool enableButton, Action? action, string buttonText, bool hasDimmer)
    {
        (Active, _dimmer.Active, _shield.Active, Button.Active) = (true, hasDimmer, enableButton, enableButton);
        (Button.Text, Button.OnClicked) = (buttonText, action);
        _dialog.ShowFullText(text);
    }

    /// <summary>Shows a message whose button hides the box and then runs <paramref name="then"/>.</summary>
    public void Tell(string text, string buttonText, bool hasDimmer = false, Action? then = null) => Show(text, true, () =>
    {
        Hide();
        then?.Invoke();
    }, buttonText, hasDimmer);

    /// <summary>Shows a message, and ends when its button has been tapped.</summary>
    public IEnumerator<Wait> Acknowledge(string text, string buttonText, bool hasDimmer = false)
    {
        Tell(text, buttonText, hasDimmer);
        yield return Wait.While(() => Active);
    }

    public void Hide() => Active = false;
}
