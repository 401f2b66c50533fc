namespace NimbleBridge.Menus;

/// <summary>Opens the cheat sheet, and the news of a mastered bid.</summary>
public static class CheatSheetPopups
{
    public static void ShowCheatSheetPopup(this PopupManager popups) => popups.ShowPopup(GameApp.Create<CheatSheetPopup>());

    public static void ShowBidMasteredPopup(this PopupManager popups, MasteryBidType type) =>
        popups.ShowPopup(new BidMasteredPopup(type), PopupOrder.BehindOfOpenPopup);
}
