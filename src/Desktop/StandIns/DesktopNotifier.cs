using System.Diagnostics;

namespace NimbleBridge.Desktop;

/// <summary>Shows a notification through the desktop's notifier, where it has one.</summary>
public static class DesktopNotifier
{
    private const string Program = "/usr/bin/notify-send";

    public static void Show(LocalNotification notification)
    {
        if (File.Exists(Program))
        {
            Process.Start(Program, ["--app-name=Nimble Bridge", "--", notification.Title, notification.Text]).Dispose();
        }
    }
}
