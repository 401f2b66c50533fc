namespace NimbleBridge.Foundation;

/// <summary>The device's local notifications. One is shown only if its channel is registered by the time it fires.</summary>
public interface INotificationScheduler
{
    void RegisterChannel(NotificationChannel channel);

    /// <returns>The id by which the notification can be asked about and updated.</returns>
    int Send(LocalNotification notification);

    /// <summary>Whether the notification is still to fire.</summary>
    bool IsScheduled(int id);

    void Update(int id, LocalNotification notification);
}
