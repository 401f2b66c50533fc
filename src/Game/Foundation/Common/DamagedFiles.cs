namespace NimbleBridge.Foundation;

/// <summary>
/// Tells the player, once, which of their files were missing or could not be read, what took each one's place, and where the damaged
/// copy was kept. Nothing is said before start-up knows whether the server gave the progress back. What each file is comes from
/// <see cref="SaveFiles"/>.
/// </summary>
public static class DamagedFiles
{
    private static readonly PerWorld<State> Current = new(() => new State());

    /// <summary>A file was set aside as <paramref name="keptAs"/> because it could not be read.</summary>
    public static void Note(string file, string? keptAs)
    {
        if (keptAs is null)
        {
            return;
        }

        Log.Warning($"{file} could not be read and was kept as {keptAs}");
        Add(new Damage(file, keptAs));
    }

    /// <summary>A file of progress that the player had is missing.</summary>
    public static void Lost(string file)
    {
        Log.Warning($"{file} is missing");
        Add(new Damage(file, null));
    }

    /// <summary>A damaged file was rebuilt from the copy that the server last had.</summary>
    public static void Restored(string file) => Current.Value.Damaged.FindAll(damage => damage.File == file)
        .ForEach(damage => damage.IsRestored = true);

    /// <summary>The device has taken the progress that the server keeps: every damaged file of progress is whole again.</summary>
    public static void ProgressRestored() => Current.Value.Damaged.FindAll(damage => SaveFiles.Named(damage.File).HoldsProgress)
        .ForEach(damage => damage.IsRestored = true);

    /// <summary>Start-up knows the player's account: what was damaged so far can be told, and what is damaged later at once.</summary>
    public static void StartUpSettled()
    {
        LostPreferences.Recover();
        Current.Value.IsSettled = true;
        TellWhenCalm();
    }

    private static void Add(Damage damage)
    {
        if (SaveFiles.Named(damage.File).What is not null)
        {
            Current.Value.Damaged.Add(damage);
            TellWhenCalm();
        }
    }

    private static void TellWhenCalm()
    {
        var state = Current.Value;
        if (state is { IsSettled: true, IsTelling: false, Damaged.Count: > 0 })
        {
            state.IsTelling = true;
            PopupManager.Instance.WhenNoPopupIsOpen(Tell);
        }
    }

    private static void Tell()
    {
        var state = Current.Value;
        var told = state.Damaged.ToList();
        state.Damaged.Clear();
        state.IsTelling = false;
        PopupManager.Instance.ShowMessagePopup(Message(told), "OK", onClose: TellWhenCalm);
    }

    private static string Message(List<Damage> damaged)
    {
        var lines = damaged.DistinctBy(damage => damage.File).Select(damage => $"{SaveFiles.Named(damage.File).What}: "
            + (damage.KeptAs is null ? "missing, and " : "")
            + (damage.IsRestored ? "restored from your account on the server." : "could not be restored, and starts afresh."));
        var kept = damaged.Select(damage => damage.KeptAs).OfType<string>().ToList();
        string[] where = kept.Count == 0 ? [] : [$"The damaged copies are kept in your data folder: {string.Join(", ", kept)}."];
        var heading = kept.Count == damaged.Count ? "Some of your saved files could not be read."
            : kept.Count == 0 ? "Some of your saved files were missing." : "Some of your saved files were missing or could not be read.";
        return Markup.Escape(string.Join("\n", [heading, .. lines, .. where]));
    }

    private sealed class State
    {
        public List<Damage> Damaged { get; } = [];

        public bool IsSettled { get; set; }

        public bool IsTelling { get; set; }
    }

    private sealed record Damage(string File, string? KeptAs)
    {
        public bool IsRestored { get; set; }
    }
}
