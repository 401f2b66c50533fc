namespace NimbleBridge.Foundation;

/// <summary>A message, with or without a button.</summary>
public sealed class MessagePopup : BasePopup
{
    public MessagePopup(string text, string? buttonText, Action? onButtonClick, Action? onClose)
    {
        Dismiss = () => Close(onClose);
        Content = new Column(60)
        {
            Interim.Text(text),
            Interim.Button(buttonText ?? "", () => Close(onButtonClick ?? onClose)).With(it => it.Active = !string.IsNullOrEmpty(buttonText)),
        };
    }
}
