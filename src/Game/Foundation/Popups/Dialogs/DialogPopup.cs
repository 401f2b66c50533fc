namespace NimbleBridge.Foundation;

/// <summary>A question with two answers: the left declines and the right confirms.</summary>
public abstract class DialogPopup(Action? leftButtonHandler, Action? rightButtonHandler) : BasePopup
{
    /// <summary>Cleared when both answers are real choices; the back key then does nothing.</summary>
    public bool LeftDeclines { get; set; } = true;

    /// <summary>Frames <paramref name="body"/>, when there is one, above the two buttons.</summary>
    protected void Build(Node? body, string leftButtonText, string rightButtonText)
    {
        var buttons = new Row(Gap.Medium) { Button.Quiet(leftButtonText, OnLeft).Grow(), Button.Primary(rightButtonText, OnRight).Grow() };
        Content = body is null ? buttons : new Column(Gap.Large) { body, buttons };
    }

    protected virtual void OnLeft() => Close(leftButtonHandler);

    /// <summary>An override that finds the input invalid just returns, and the button can be tried again.</summary>
    protected virtual void OnRight() => Close(rightButtonHandler);

    protected override void OnBack()
    {
        if (LeftDeclines)
        {
            OnLeft();
        }
    }
}
