using System.Runtime.InteropServices;

namespace NimbleBridge.Server;

/// <summary>Puts a thread behind all others, so that its work takes only the time that the requests and the table leave.</summary>
internal static class BackSeat
{
    // From 0 to the lowest, 19: a busy thread at 10 gets a tenth of the time that one at 0 gets beside it.
    private const int Niceness = 10;
    private const int OfProcess = 0;

    /// <summary>For the calling thread, which must be one of its owner's and not the pool's.</summary>
    public static void Take()
    {
        // .NET leaves a thread's priority alone on Linux, where each thread has a niceness of its own.
        if (!OperatingSystem.IsLinux() || !TryBeNice())
        {
            Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        }
    }

    private static bool TryBeNice()
    {
        try
        {
            return SetPriority(OfProcess, GetThreadId(), Niceness) == 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int priority);

    [DllImport("libc.so.6", EntryPoint = "gettid")]
    private static extern int GetThreadId();
}
