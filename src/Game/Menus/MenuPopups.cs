/*
 * Gives PopupManager one method for each popup of the menus, so that callers need not build the
 * popups themselves. Each method constructs its popup, hands the caller's callback on unchanged
 * where there is one, and passes the popup to ShowPopup.
 */
namespace NimbleBridge.Menus;

/// <summary>Opens the popups of the main menu and of the settings.</summary>
public static class MenuPopups
{
    /// <summary>
    /// Returns the popup, unlike its neighbours, so the caller can keep hold of it.
    /// </summary>
    public static FirstPlayInfoPopup ShowFirstPlayInfoPopup(this PopupManager popups, Action? afterClose) =>
        popups.ShowPopup(new FirstPlayInfoPopup(afterClose));

    public static void ShowPracticeInfoPopup(this PopupManager popups, Action? onOkClicked) =>
        popups.ShowPopup(new PracticePopup(onOkClicked));

    public static void ShowFeedbackPopup(this PopupManager popups) => popups.ShowPopup(new FeedbackPopup());

    public static void ShowCreditsPopup(this PopupManager popups) => popups.ShowPopup(new CreditsPopup());

    public static void ShowInviteToTheGamePopup(this PopupManager popups) => popups.ShowPopup(new InviteToTheGamePopup());

    public static void ShowBiddingSystemPopup(this PopupManager popups, bool showInfo, Action? onClose) =>
        popups.ShowPopup(new BiddingSystemPopup(showInfo, onClose));

    /// <summary>
    /// The callback is required here, since it carries the chosen conventions back to the caller.
    /// </summary>
    public static void ShowBiddingSystemConventionsPopup(
        this PopupManager popups, BiddingSystem system, Action<IEnumerable<BiddingConventionOptionType>> onClose) =>
        popups.ShowPopup(new BiddingSystemConventionsPopup(system, onClose));

    /// <summary>
    /// Asks for a place behind a popup that is already open, where the others take the default
    /// order.
    /// </summary>
    public static void ShowCheatPopup(this PopupManager popups, Action? onClose) =>
        popups.ShowPopup(new CheatPopup(onClose), PopupOrder.BehindOfOpenPopup);

    public static void ShowTestHandPopup(this PopupManager popups) => popups.ShowPopup(new TestHandPopup());
}
