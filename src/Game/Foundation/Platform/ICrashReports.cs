namespace NimbleBridge.Foundation;

/// <summary>The crash-report service.</summary>
public interface ICrashReports
{
    /// <summary>Notes what the game is doing, to go with a later report.</summary>
    void LeaveBreadcrumb(string message);

    /// <summary>The public id of the account, to go with every later report.</summary>
    void SetUserId(string visibleId);

    void Report(Exception error);
}
