namespace NimbleBridge.Foundation;

/// <summary>A dialog whose two buttons are the whole question.</summary>
public sealed class SimpleDialogPopup : DialogPopup
{
    public SimpleDialogPopup(Action? onLeft, Action? onRight, string leftButtonText, string rightButtonText) : base(onLeft, onRight) =>
        Build(null, leftButtonText, rightButtonText);
}
