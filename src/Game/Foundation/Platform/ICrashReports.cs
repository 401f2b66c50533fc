namespace NimbleBridge.Foundation;

/// <summary>The crash-report service.</summary>
public interface ICrashReports
{
    /// <summary>Notes what the game is doing, to go with a later report.</summary>
    void LeaveBreadcrumb(string message);

    void Report(Exception error);
}
