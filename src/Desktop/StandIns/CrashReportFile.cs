/*
 * Holds the latest breadcrumbs in memory and writes them out only when an error is reported. The
 * queue is also the lock, and a report leaves it filled, so a later one can repeat them.
 */
namespace NimbleBridge.Desktop;

/// <summary>Keeps crash reports in a file, each with the last few breadcrumbs before it.</summary>
public sealed class CrashReportFile(RollingFile file) : ICrashReports
{
    private const int KeptBreadcrumbs = 20;

    private readonly Queue<string> _breadcrumbs = new();
    private string _user = "unknown";

    public void SetUserId(string visibleId) => _user = visibleId;

    public void LeaveBreadcrumb(string message)
    {
        lock (_breadcrumbs)
        {
            _breadcrumbs.Enqueue(message);
            if (_breadcrumbs.Count > KeptBreadcrumbs)
            {
                _breadcrumbs.Dequeue();
            }
        }
    }

    public void Report(Exception error)
    {
        lock (_breadcrumbs)
        {
            // Breadcrumbs go newest first because the rolling file cuts a long entry at its end,
            // which loses the oldest first.
            file.Append(string.Join("\n  after: ", _breadcrumbs.Reverse().Prepend($"{error}\n  player: {_user}")));
        }
    }
}
