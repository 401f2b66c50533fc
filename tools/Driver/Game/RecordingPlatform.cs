/*
 * Plays the part of the phone's services for a driven game and keeps what the game sends them in
 * lists and properties that a driver can read afterwards. Device creates one recorder and calls
 * ForOneRun at each launch, which wraps it in a fresh set of services, so records from before a
 * restart stay and new ones are added behind them. The service methods are implemented explicitly,
 * so the game reaches them through their interfaces, while the public members show the results.
 * Time comes from the clock passed in, which Device takes from the server.
 */
using NimbleBridge.Desktop;
using NimbleBridge.Foundation;
using NimbleBridge.Stage;

namespace NimbleBridge.Driver;

/// <summary>A phone that writes down what the game asks of it. It outlives the game's restarts.</summary>
public sealed class RecordingPlatform(TimeProvider clock)
    : ILogSink, IAnalyticsClient, ICrashReports, INotificationScheduler, IHaptics, ILinkOpener
{
    private const int KeptLogLines = 2000;

    public Queue<(LogSeverity Severity, string Message)> Log { get; } = new();

    /// <summary>Each analytics event by its name, followed by its properties if it has any: "Level Up (New Level=3)".</summary>
    public List<string> Events { get; } = [];

    /// <summary>
    /// Holds only the latest value for each name, unlike the lists, which keep repeats.
    /// </summary>
    public Dictionary<string, object> UserProperties { get; } = [];

    public string? UserId { get; private set; }

    /// <summary>
    /// Kept apart from the analytics id: ending the analytics session clears that one and leaves
    /// this as it was.
    /// </summary>
    public string? CrashUserId { get; private set; }

    public List<Exception> Crashes { get; } = [];

    /// <summary>A notification's id is its index.</summary>
    public List<LocalNotification> Notifications { get; } = [];

    public List<NotificationChannel> Channels { get; } = [];

    /// <summary>The recipe's name of each sound that was started unmuted.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>False for a computer that has no browser and no mail program.</summary>
    public bool CanOpenLinks { get; set; } = true;

    public List<string> OpenedLinks { get; } = [];

    public List<string> SharedTexts { get; } = [];

    public int Vibrations { get; private set; }

    /// <summary>A phone can, by default; a desktop can't.</summary>
    public bool CanVibrate { get; set; } = true;

    void ILogSink.Write(LogSeverity severity, string message)
    {
        Log.Enqueue((severity, message));
        // One line goes in per call, so removing one is enough to hold the limit: the 2001st line
        // pushes out the first.
        if (Log.Count > KeptLogLines)
        {
            Log.Dequeue();
        }
    }

    void IAnalyticsClient.LogEvent(string name, IReadOnlyDictionary<string, object?>? properties) =>
        Events.Add(properties is null ? name : $"{name} ({string.Join(", ", properties.Select(pair => $"{pair.Key}={pair.Value}"))})");

    void IAnalyticsClient.SetUserProperty(string name, object value) => UserProperties[name] = value;

    void IAnalyticsClient.SetUserId(string userId) => UserId = userId;

    void IAnalyticsClient.EndSession() => UserId = null;

    /// <summary>
    /// Breadcrumbs share the log, and so its limit, which keeps them in order with the lines around
    /// them.
    /// </summary>
    void ICrashReports.LeaveBreadcrumb(string message) => ((ILogSink)this).Write(LogSeverity.Info, message);

    void ICrashReports.SetUserId(string visibleId) => CrashUserId = visibleId;

    void ICrashReports.Report(Exception error) => Crashes.Add(error);

    void INotificationScheduler.RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    /// <summary>
    /// The id is the position just filled, so the first notification gets 0. Removing or reordering
    /// entries would make ids that the game holds point at other notifications.
    /// </summary>
    int INotificationScheduler.Send(LocalNotification notification)
    {
        Notifications.Add(notification);
        return Notifications.Count - 1;
    }

    /// <summary>
    /// An unknown id gives null, and comparing null gives false. The comparison is strict: a
    /// notification due at 10:00 is scheduled at 9:59 and no longer at 10:00.
    /// </summary>
    bool INotificationScheduler.IsScheduled(int id) => Notifications.ElementAtOrDefault(id)?.FireTime > clock.GetUtcNow();

    /// <summary>
    /// Replaces the entry in place, so its id stays valid; an id that was never given out throws
    /// here.
    /// </summary>
    void INotificationScheduler.Update(int id, LocalNotification notification) => Notifications[id] = notification;

    void IHaptics.Vibrate() => Vibrations++;

    bool ILinkOpener.Open(string address)
    {
        // The address is noted before the answer is given, so a refused link is recorded too.
        OpenedLinks.Add(address);
        return CanOpenLinks;
    }

    internal PlatformServices ForOneRun(ICloudServices server, AppOptions options, string? appLink)
    {
        var mixer = new Mixer();
        // Each run has its own mixer, but all of them report to the same list of sounds.
        mixer.Started += clip => Sounds.Add(clip.Name);
        return new PlatformServices
        {
            Mixer = mixer,
            Log = this,
            Cloud = server,
            Analytics = this,
            CrashReports = this,
            Notifications = this,
            Push = new AbsentHardware(),
            Haptics = this,
            AppLinks = new LaunchLink(appLink),
            Review = new ReviewPage(this, options.ReviewUrl),
            Share = new ClipboardShare(SharedTexts.Add),
            Links = new SystemLinks(((ILinkOpener)this).Open),
        };
    }
}
