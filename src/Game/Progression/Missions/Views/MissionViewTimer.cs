namespace NimbleBridge.Progression;

/// <summary>Stands for all the collected missions, and counts down to their successors.</summary>
public sealed class MissionViewTimer : Box
{
    private readonly MissionSlots _slots;
    private readonly Body _timer = new();

    public MissionViewTimer(MissionSlots slots) : base(Surfaces.Well, Gap.Medium)
    {
        _slots = slots;
        Add(new Row(Gap.Small) { new Icon("clock"), _timer }).Inked(Theme.PaleBlue);
        TimeManager.OnSecondTick.Subscribe(this, UpdateTimer);
        UpdateTimer();
    }

    private void UpdateTimer() => _timer.Text = $"Next mission in: <b>{_slots.TimeToReset}</b>";
}
