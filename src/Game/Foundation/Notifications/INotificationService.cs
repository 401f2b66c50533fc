namespace NimbleBridge.Foundation;

/// <summary>The player's consent to notifications, and the reminders to come back.</summary>
public interface INotificationService
{
    bool HasSeenNotificationPermissionNativePrompt();

    void SetNotificationPermissionNativePromptSeen();

    void RegisterForNotifications();

    void ScheduleDayFirstRetentionNotification();

    void ScheduleDaySevenRetentionNotification();

    /// <summary>A developers' tool: a notification three seconds from now.</summary>
    void SendAndroidTestNotification();
}
