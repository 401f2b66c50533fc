/*
 * Schedules two local reminders and keeps, in the current world's preferences, the id that the
 * scheduler returned for each. That id decides what a later call does: with none stored the
 * reminder is sent, a pending one is moved, and one no longer scheduled is left alone.
 * RegisterForNotifications registers the channel that the reminders name, so it must run before
 * they fire.
 */
namespace NimbleBridge.Foundation;

/// <summary>Moves each reminder forward whenever the player leaves, until it has fired once; then never again.</summary>
public sealed class NotificationService(INotificationScheduler scheduler, IPushMessaging push) : INotificationService
{
    private const string PermissionKey = "asked-for-notification-permission";

    private static readonly NotificationChannel Channel =
        new("nimble_bridge", "Nimble Bridge Channel", Importance: 3, "This channel is for displaying Nimble Bridge local notifications");

    private static IPreferences Preferences => World.Current.Preferences;

    /// <summary>
    /// Only the key's presence counts; the stored 1 is not read.
    /// </summary>
    public bool HasSeenNotificationPermissionNativePrompt() => Preferences.HasKey(PermissionKey);

    public void SetNotificationPermissionNativePromptSeen() => Preferences.SetInt(PermissionKey, 1);

    public void RegisterForNotifications()
    {
        scheduler.RegisterChannel(Channel);
        push.Subscribe(() => Log.Info("Received a messaging registration token"), LogMessage);
    }

    public void ScheduleDayFirstRetentionNotification() => Schedule(
        "day-first-retention-notification",
        In(TimeSpan.FromHours(24), "Come on back!", "VezuvoRev's ready to play some bridge with you!"));

    public void ScheduleDaySevenRetentionNotification() => Schedule(
        "day-seven-retention-notification",
        In(TimeSpan.FromDays(7), "It's Time!", "Come back today and play some Nimble Bridge!"));

    public void SendAndroidTestNotification()
    {
        // Registers the channel here too, so the test does not depend on an earlier
        // RegisterForNotifications.
        scheduler.RegisterChannel(Channel);
        scheduler.Send(In(TimeSpan.FromSeconds(3), "Test", "This is local test notification!"));
    }

    /// <summary>
    /// The fire time is absolute, counted from the world's clock at the moment of the call.
    /// </summary>
    private static LocalNotification In(TimeSpan delay, string title, string text) =>
        new(Channel.Id, title, text, World.Current.Clock.GetUtcNow() + delay);

    private static void LogMessage(PushMessage message)
    {
        Log.Info(message.Notification is null ? "Received a message without a notification" : "Received a message with a notification");
        (string Name, string? Value)[] parts =
        [
            ("title", message.Notification?.Title), ("body", message.Notification?.Text), ("channel", message.Notification?.ChannelId),
            ("from", message.From), ("link", message.Link?.ToString()), .. message.Data.Select(pair => (pair.Key, (string?)pair.Value)),
            ("error", message.Error), ("error description", message.ErrorDescription),
        ];
        // Absent and empty parts are skipped, so a message with just a title and a sender adds two
        // lines.
        foreach (var (name, value) in parts.Where(part => !string.IsNullOrEmpty(part.Value)))
        {
            Log.Info($"{name}: {value}");
        }
    }

    private void Schedule(string key, LocalNotification reminder)
    {
        // The key outlives its reminder. A 24-hour reminder first set on Monday at 10:00 and set
        // again on Tuesday at 9:00 moves to Wednesday at 9:00; once it has fired, neither branch
        // runs.
        if (!Preferences.HasKey(key))
        {
            Preferences.SetInt(key, scheduler.Send(reminder));
        }
        else if (scheduler.IsScheduled(Preferences.GetInt(key)))
        {
            scheduler.Update(Preferences.GetInt(key), reminder);
        }
    }
}
