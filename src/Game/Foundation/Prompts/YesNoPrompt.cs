namespace NimbleBridge.Foundation;

/// <summary>A request with a picture, which the player can turn down in any way.</summary>
public abstract class YesNoPrompt : BasePopup
{
    protected YesNoPrompt(string title, Node picture, string question, string no, string yes)
    {
        Title = title;
        Dismiss = () => Close();
        YesButton = Button.Primary(yes, OnYes);
        Content = new Column(Gap.Large)
        {
            picture,
            new Body(question),
            new Row(Gap.Medium) { Button.Quiet(no, Dismiss).Grow(), YesButton.Grow() },
        };
    }

    protected Button YesButton { get; }

    protected abstract void OnYes();
}
