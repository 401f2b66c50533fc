/*
 * Extends PopupManager with one method per account popup: each builds the popup from its arguments
 * and passes it to ShowPopup, so callers need not construct popups themselves.
 */
namespace NimbleBridge.Backend;

/// <summary>Opens the popups about the player's name and account.</summary>
public static class AccountPopups
{
    /// <summary>
    /// Returns the popup because the owner needs it to call ShowError. The filter runs on each
    /// change and again on Continue, which goes through only while the error text is empty.
    /// </summary>
    public static ChangeNamePopup ShowChangeNamePopup(
        this PopupManager popups, Action closeButtonHandler, Action continueButtonHandler, Action<string> inputFilter,
            string defaultUsername) =>
        popups.ShowPopup(
            new ChangeNamePopup(closeButtonHandler, continueButtonHandler, inputFilter, defaultUsername), PopupOrder.BehindOfOpenPopup);

    public static void ShowFacebookConnectPopup(this PopupManager popups, Action? onConnect = null, Action? onCancel = null) =>
        popups.ShowPopup(new FacebookConnectPopup(onConnect, onCancel));

    public static void ShowFacebookProgressLoadPopup(this PopupManager popups, SocialProvider provider, User user, Action? onFinish) =>
        popups.ShowPopup(new FacebookProgressLoadPopup(provider, user, onFinish));

    public static void ShowFacebookWelcomePopup(this PopupManager popups, SocialProvider provider) =>
        popups.ShowPopup(new FacebookWelcomePopup(provider));

    /// <summary>
    /// The result handler must accept null.
    /// </summary>
    public static void ShowRecoveryCodePopup(this PopupManager popups, SocialProvider provider, Action<string?> onResult) =>
        popups.ShowPopup(new RecoveryCodePopup(provider, onResult));
}
