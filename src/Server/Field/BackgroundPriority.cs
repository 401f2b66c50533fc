using System.Runtime.InteropServices;

namespace NimbleBridge.Server;

/// <summary>Makes a thread give way to the others, such as the robots at the player's own table.</summary>
internal static class BackgroundPriority
{
    private const int Niceness = 10;

    public static void ApplyToThisThread()
    {
        // Linux ignores the priorities of .NET, but keeps a niceness for each thread.
        if (OperatingSystem.IsLinux())
            Nice(Niceness);
        else
            Thread.CurrentThread.Priority = ThreadPriority.Lowest;
    }

    [DllImport("libc", EntryPoint = "nice")]
    private static extern int Nice(int increment);
}
