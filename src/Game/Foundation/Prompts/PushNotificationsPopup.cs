namespace NimbleBridge.Foundation;

/// <summary>Asks whether the player wants notifications. Only yes counts as having been asked.</summary>
public sealed class PushNotificationsPopup(INotificationService notificationService) : YesNoPrompt(
    "Stay in the game",
    new Icon("clock", 180).Inked(Theme.DeepBlue),
    "Would you like a reminder now and then, when VezuvoRev is ready for more bridge?",
    "No thanks",
    "Yes, please")
{
    protected override void OnYes() => Close(() =>
    {
        notificationService.RegisterForNotifications();
        notificationService.SetNotificationPermissionNativePromptSeen();
    });
}
