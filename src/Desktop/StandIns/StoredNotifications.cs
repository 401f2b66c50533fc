/*
 * Holds channels and notifications in one Schedule, kept in memory and rewritten whole to its file
 * at each change. The constructor loads it and settles what is already due; from then on a timer
 * collects what falls due and passes it to the show callback. Callers and the timer share one
 * lock, which a thread may enter again, as Send does through Update and Change. Delivered entries
 * stay in the schedule with their flag set.
 */
using System.Text.Json;

namespace NimbleBridge.Desktop;

/// <summary>
/// Keeps local notifications in a file and shows those that fall due while the game runs.
/// One that fell due while it was closed counts as delivered: the player is back already.
/// </summary>
public sealed class StoredNotifications : INotificationScheduler, IDisposable
{
    private const string FileName = "notifications.json";
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(2);

    private readonly Lock _lock = new();
    private readonly IFiles _files;
    private readonly TimeProvider _clock;
    private readonly ICrashReports _crashReports;
    private readonly Schedule _schedule;
    private readonly ITimer _timer;

    public StoredNotifications(IFiles files, TimeProvider clock, ICrashReports crashReports, Action<LocalNotification> show)
    {
        (_files, _clock, _crashReports) = (files, clock, crashReports);
        _schedule = Load();
        // The result is dropped, so what fell due before the start is marked but not shown. This
        // has to come before the timer, whose first tick would show it.
        TakeDue();
        // TakeDue has released the lock by the time show runs, so a slow show does not hold up
        // Send or Update.
        _timer = clock.CreateTimer(_ => TakeDue().ForEach(show), null, CheckInterval, CheckInterval);
    }

    public void RegisterChannel(NotificationChannel channel) => Change(() => _schedule.Channels[channel.Id] = channel);

    public int Send(LocalNotification notification)
    {
        lock (_lock)
        {
            // One above the highest id, delivered entries included: ids 1 and 4 give 5, and an
            // empty schedule gives 0 + 1 = 1.
            var id = _schedule.Entries.Keys.DefaultIfEmpty().Max() + 1;
            Update(id, notification);
            return id;
        }
    }

    public bool IsScheduled(int id)
    {
        lock (_lock)
        {
            return _schedule.Entries.GetValueOrDefault(id) is { Delivered: false };
        }
    }

    /// <summary>
    /// An unknown id is added, and a delivered one becomes pending again.
    /// </summary>
    public void Update(int id, LocalNotification notification) => Change(() => _schedule.Entries[id] = new(notification, false));

    public void Dispose() => _timer.Dispose();

    /// <summary>Marks what is due as delivered, and returns as much of it as the player has agreed to see.</summary>
    private List<LocalNotification> TakeDue()
    {
        lock (_lock)
        {
            var now = _clock.GetUtcNow();
            // Without the list the query would run again below, after the marking, and find
            // nothing left.
            var due = _schedule.Entries.Where(pair => !pair.Value.Delivered && pair.Value.Notification.FireTime <= now).ToList();
            due.ForEach(pair => Change(() => _schedule.Entries[pair.Key] = pair.Value with { Delivered = true }));
            // A notification whose channel was not registered is already marked, so it is dropped
            // for good and not held back.
            return [.. due.Select(pair => pair.Value.Notification).Where(shown => _schedule.Channels.ContainsKey(shown.ChannelId))];
        }
    }

    /// <summary>
    /// When the write fails the change still stands in memory, and the next successful write saves
    /// it too, since the whole schedule is written.
    /// </summary>
    private void Change(Action change)
    {
        lock (_lock)
        {
            change();
            try
            {
                _files.WriteText(FileName, JsonSerializer.Serialize(_schedule));
            }
            catch (StorageException error)
            {
                _crashReports.Report(error);
            }
        }
    }

    private Schedule Load()
    {
        // With these, JSON that lacks a part of the record throws JsonException and is set aside,
        // instead of loading with nulls inside. A missing text reads as "null" and gives an empty
        // schedule.
        var strict = new JsonSerializerOptions { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };
        try
        {
            return JsonSerializer.Deserialize<Schedule>(_files.ReadText(FileName) ?? "null", strict) ?? new([], []);
        }
        catch (JsonException error)
        {
            _crashReports.Report(error);
            _files.SetAside(FileName);
            return new([], []);
        }
    }

    private sealed record Schedule(Dictionary<string, NotificationChannel> Channels, Dictionary<int, Entry> Entries);

    private sealed record Entry(LocalNotification Notification, bool Delivered);
}
