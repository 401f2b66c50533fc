namespace NimbleBridge.Foundation;

/// <summary>A dialog whose question is a text.</summary>
public sealed class DialogPopupWithMessage : DialogPopup
{
    public DialogPopupWithMessage(Action? onLeft, Action? onRight, string message, string leftButtonText, string rightButtonText)
        : base(onLeft, onRight) => Build(new DialogText(message), leftButtonText, rightButtonText);
}
