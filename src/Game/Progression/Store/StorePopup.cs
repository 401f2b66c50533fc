namespace NimbleBridge.Progression;

/// <summary>The store, where points become card packs.</summary>
public sealed class StorePopup : BasePopup
{
    public StorePopup(Action? onClose)
    {
        (Title, Frame.PanelWidth, Frame.IsDark, Dismiss) = ("Card Packs", PopupFrame.Widest, true, () => Close(onClose));
        Content = new CardPacksTab();
    }
}
