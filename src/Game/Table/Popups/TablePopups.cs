/*
 * Extends PopupManager with methods that build a popup, show it and return it, so that a caller
 * can go on to read its state.
 */
namespace NimbleBridge.Table;

/// <summary>Opens the table's popups.</summary>
public static class TablePopups
{
    public static JustPlayIntroPopup ShowJustPlayIntroPopup(this PopupManager popups, int moduleIndex) =>
        popups.ShowPopup(new JustPlayIntroPopup(moduleIndex));

    public static SouthIsDummyPopup ShowSouthIsDummyPopup(this PopupManager popups, Action? onClose) =>
        popups.ShowPopup(new SouthIsDummyPopup(onClose), PopupOrder.BehindOfOpenPopup);
}
