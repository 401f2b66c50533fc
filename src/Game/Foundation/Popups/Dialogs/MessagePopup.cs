namespace NimbleBridge.Foundation;

/// <summary>A message, with or without a button.</summary>
public sealed class MessagePopup : BasePopup
{
    public MessagePopup(string text, string? buttonText, Action? onButtonClick, Action? onClose)
    {
        // What the player was told, for whoever reads the log after something went wrong: on one line, as a log entry is.
        Log.Info($"Message: {text.ReplaceLineEndings(" ")}");
        Dismiss = () => Close(onClose);
        var button = Button.Primary(buttonText ?? "", () => Close(onButtonClick ?? onClose)).Aligned(Align.Center);
        button.Active = !string.IsNullOrEmpty(buttonText);
        Content = new Column(Gap.Large) { new DialogText(text), button };
    }
}
