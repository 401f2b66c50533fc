namespace NimbleBridge.Progression;

/// <summary>The player's three missions, each drawn from its own pool, and the times at which they change.</summary>
public sealed class MissionSlots
{
    private readonly MissionCatalogue _catalogue;
    private readonly BaseMission[] _missions = new BaseMission[MissionsConfig.SlotCount];
    private readonly StoredTime _replaceDate = new("replaced_quest_time", DateTimeKind.Local, MissionsConfig.ReplaceCooldown);
    private readonly StoredTime _resetDate = new("reset_missions_time", DateTimeKind.Utc, MissionsConfig.FirstResetAfter);

    public MissionSlots(MissionCatalogue catalogue)
    {
        _catalogue = catalogue;
        Load();
    }

    public IReadOnlyList<BaseMission> Missions => _missions;

    /// <summary>How long until the player may swap a mission again; not above zero when he may.</summary>
    public TimeSpan ReplaceWait => _replaceDate.Left;

    public string TimeToReset => _resetDate.LeftText;

    /// <summary>The player's own swap, which starts the wait for the next.</summary>
    public void ChangeMission(int slot)
    {
        Replace(slot);
        _replaceDate.Set(StoredTime.Now + MissionsConfig.ReplaceCooldown);
    }

    /// <summary>Replaces the collected missions if the daily reset is due, and says whether it was.</summary>
    public bool CheckForResetTime()
    {
        if (!_resetDate.HasCome)
        {
            return false;
        }

        _resetDate.Set(MissionsConfig.NextResetAfter(StoredTime.Now));
        foreach (var slot in Enumerable.Range(0, _missions.Length).Where(slot => _missions[slot].Collected))
        {
            Replace(slot);
        }

        return true;
    }

    /// <summary>Forgets everything, and draws new missions.</summary>
    public void Clear()
    {
        _replaceDate.Clear();
        _resetDate.Clear();
        for (var slot = 0; slot < _missions.Length; slot++)
        {
            World.Current.Preferences.DeleteKey(SlotKey(slot));
            _catalogue.PoolByPath(slot).Values.ToList().ForEach(mission => mission.Clear());
        }

        Load();
    }

    private static string SlotKey(int slot) => $"quest_{slot}";

    private void Load()
    {
        for (var slot = 0; slot < _missions.Length; slot++)
        {
            Fill(slot, StoredDraw.LoadOrDraw(SlotKey(slot), _catalogue.PoolByPath(slot)));
        }

        if (!_resetDate.IsSet)
        {
            _resetDate.Set(MissionsConfig.FirstResetAfter(StoredTime.Now));
        }
    }

    private void Replace(int slot)
    {
        _missions[slot].Clear();
        Fill(slot, StoredDraw.Draw(SlotKey(slot), _catalogue.PoolByPath(slot)));
    }

    private void Fill(int slot, BaseMission mission)
    {
        mission.Initialize(_catalogue.RewardsByPath);
        _missions[slot] = mission;
    }
}
