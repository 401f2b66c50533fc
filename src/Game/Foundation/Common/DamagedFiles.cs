namespace NimbleBridge.Foundation;

/// <summary>
/// Tells the player, once, which of their files could not be read, what took each one's place, and where the damaged copy was kept.
/// Nothing is said before start-up knows whether the server gave the progress back.
/// </summary>
public static class DamagedFiles
{
    /// <summary>
    /// What the player knows each file as, and whether the server keeps a copy of it. A lost sign-in is told by the account that
    /// takes over the progress, and not again here.
    /// </summary>
    private static readonly Dictionary<string, (string? What, bool IsProgress)> Known = new()
    {
        ["in.ser"] = ("Your progress", true),
        ["bcc.ser"] = ("Your card backs", true),
        ["fcc.ser"] = ("Your card faces", true),
        ["bap.ser"] = ("Your portraits and borders", true),
        ["tt.ser"] = ("Your table tops", true),
        ["rdp.ser"] = ("Your results of deals played offline", false),
        ["Settings.json"] = ("Your settings", false),
        ["SignIn.json"] = (null, false),
        ["InterruptedHandData.json"] = ("The deal you left unfinished", false),
        [PreferenceStore.FileName] = ("Your choices in the game", false),
    };

    private static readonly PerWorld<State> Current = new(() => new State());

    /// <summary>A file was set aside as <paramref name="keptAs"/> because it could not be read.</summary>
    public static void Note(string file, string? keptAs)
    {
        if (keptAs is null)
        {
            return;
        }

        Log.Warning($"{file} could not be read and was kept as {keptAs}");
        if (Known.TryGetValue(file, out var known) && known.What is null)
        {
            return;
        }

        Current.Value.Damaged.Add(new Damage(file, keptAs));
        TellWhenCalm();
    }

    /// <summary>A damaged file was rebuilt from the copy that the server last had.</summary>
    public static void Restored(string file) => Current.Value.Damaged.FindAll(damage => damage.File == file)
        .ForEach(damage => damage.IsRestored = true);

    /// <summary>The device has taken the progress that the server keeps: every damaged file of progress is whole again.</summary>
    public static void ProgressRestored() => Current.Value.Damaged.FindAll(damage => Known.GetValueOrDefault(damage.File).IsProgress)
        .ForEach(damage => damage.IsRestored = true);

    /// <summary>Start-up knows the player's account: what was damaged so far can be told, and what is damaged later at once.</summary>
    public static void StartUpSettled()
    {
        if (World.Current.Preferences is PreferenceStore { SetAsideAs: { } preferences })
        {
            Current.Value.Damaged.Add(new Damage(PreferenceStore.FileName, preferences));
        }

        Current.Value.IsSettled = true;
        TellWhenCalm();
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
        var lines = damaged.DistinctBy(damage => damage.File).Select(damage =>
            $"{Known.GetValueOrDefault(damage.File).What ?? $"The file {damage.File}"}: "
                + (damage.IsRestored ? "restored from your account on the server." : "could not be restored, and starts afresh."));
        var kept = string.Join(", ", damaged.Select(damage => damage.KeptAs));
        return Markup.Escape(string.Join("\n",
            ["Some of your saved files could not be read.", .. lines, $"The damaged copies are kept in your data folder: {kept}."]));
    }

    private sealed class State
    {
        public List<Damage> Damaged { get; } = [];

        public bool IsSettled { get; set; }

        public bool IsTelling { get; set; }
    }

    private sealed record Damage(string File, string KeptAs)
    {
        public bool IsRestored { get; set; }
    }
}
