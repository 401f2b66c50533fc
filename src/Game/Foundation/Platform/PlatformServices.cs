namespace NimbleBridge.Foundation;

/// <summary>Everything that the game asks of the device and of outside services. The host supplies it.</summary>
public sealed record PlatformServices
{
    public required Mixer Mixer { get; init; }

    public required ILogSink Log { get; init; }

    public required ICloudServices Cloud { get; init; }

    public required IAnalyticsClient Analytics { get; init; }

    public required ICrashReports CrashReports { get; init; }

    public required INotificationScheduler Notifications { get; init; }

    public required IPushMessaging Push { get; init; }

    public required IAppLinks AppLinks { get; init; }

    public required IHaptics Haptics { get; init; }

    public required IStoreReview Review { get; init; }

    public required IShareSheet Share { get; init; }

    public required ILinkOpener Links { get; init; }
}
