namespace NimbleBridge.Foundation;

/// <summary>A message whose every way out counts as OK.</summary>
public sealed class ConfirmationPopup : BasePopup
{
    public ConfirmationPopup(string infoText, Action? onOkClicked)
    {
        Dismiss = () => Close(onOkClicked);
        Content = new Column(Gap.Large) { new DialogText(infoText), Button.Primary("OK", Dismiss).Aligned(Align.Center) };
    }
}
