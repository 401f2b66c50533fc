namespace NimbleBridge.Foundation;

/// <summary>Lets the game go on when the disk is full or read-only, and tells the player so now and then.</summary>
public static class Saving
{
    public const string DealNotSavedMessage = "This deal could not be saved: the disk may be full or read-only. Make some room before "
        + "you close the game, and the deal will be kept with the next thing that the game saves.";

    private static readonly TimeSpan QuietTime = TimeSpan.FromMinutes(2);
    private static readonly PerWorld<DateTimeOffset> NextWarning = new();
    private static readonly PerWorld<Dictionary<string, Func<bool>>> Unwritten = new(() => []);

    /// <summary>Changes the player's files. A failure is reported, and leaves them as they were.</summary>
    public static bool Try(Action<IFiles> change)
    {
        try
        {
            change(World.Current.Files);
            WriteWhatWaits();
            return true;
        }
        catch (StorageException error)
        {
            Report(error);
            return false;
        }
    }

    /// <summary>
    /// A deal's rewards are in the player's record but not on disk. The warning's quiet time would hide it, so it is said apart, once
    /// the popup that pays the rewards, which opens in this frame, has closed.
    /// </summary>
    public static void TellDealNotSaved()
    {
        var popups = PopupManager.Instance;
        popups.After(Wait.EndOfFrame, () => popups.WhenNoPopupIsOpen(() => popups.ShowMessagePopup(DealNotSavedMessage, "OK")));
    }

    /// <summary>A file that could not be written is written again later, the last of its records only.</summary>
    public static void WriteLater(string name, Func<bool> write) => Unwritten.Value[name] = write;

    /// <summary>Tries again each file that waits to be written: after any change that the disk takes, at pausing and at quitting.</summary>
    public static void WriteWhatWaits()
    {
        var waiting = Unwritten.Value.Values.ToList();
        Unwritten.Value.Clear();
        waiting.ForEach(write => write());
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
