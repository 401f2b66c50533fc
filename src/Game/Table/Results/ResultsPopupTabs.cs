namespace NimbleBridge.Table;

/// <summary>The tabs of the results popup, from the left.</summary>
public enum ResultsPopupTabs
{
    Bidding,
    Results,
    Settings,
}
