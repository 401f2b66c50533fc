namespace NimbleBridge.Foundation;

/// <summary>A message whose every way out counts as OK.</summary>
public sealed class ConfirmationPopup : BasePopup
{
    public ConfirmationPopup(string infoText, Action? onOkClicked)
    {
        Dismiss = () => Close(onOkClicked);
        Content = new Column(60) { Interim.Text(infoText), Interim.Button("OK", Dismiss) };
    }
}
