namespace NimbleBridge.Foundation;

/// <summary>Where a new popup goes.</summary>
public enum PopupOrder
{
    /// <summary>Waits, hidden, until every open popup has closed.</summary>
    BehindOfOpenPopup,

    /// <summary>Shows at once, in front of whatever is open.</summary>
    OnTopOfOpenPopup,
}
