namespace NimbleBridge.Foundation;

/// <summary>Lets the game go on when the disk is full or read-only, and tells the player so now and then.</summary>
public static class Saving
{
    private static readonly TimeSpan QuietTime = TimeSpan.FromMinutes(2);
    private static readonly PerWorld<DateTimeOffset> NextWarning = new();

    /// <summary>Changes the player's files. A failure is reported, and leaves them as they were.</summary>
    public static bool Try(Action<IFiles> change)
    {
        try
        {
            change(World.Current.Files);
            return true;
        }
        catch (StorageException error)
        {
            Report(error);
            return false;
        }
    }

    public static void Report(StorageException error)
    {
        CrashReporter.Report(error);
        var world = World.Current;
        if (world.Clock.GetUtcNow() is var now && now >= NextWarning.Value && !world.Persistent.IsDestroyed)
        {
            NextWarning.Value = now + QuietTime;
            Toast.Show("Your progress can't be saved. The disk may be full or read-only.");
        }
    }
}
