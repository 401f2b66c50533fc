namespace NimbleBridge.Foundation;

/// <summary>The way to the crash-report service.</summary>
public static class CrashReporter
{
    /// <summary>Leaves a breadcrumb, which is written only with a later report.</summary>
    public static void Log(string message) => GameApp.Platform.CrashReports.LeaveBreadcrumb(message);

    /// <summary>Logs and reports an error that the game has survived.</summary>
    public static void Report(Exception error)
    {
        Foundation.Log.Error(error);
        GameApp.Platform.CrashReports.Report(error);
    }
}
