/*
 * Fires the due timers on each Update, in the order in which they were started, and removes
 * finished ones only after the pass, so indexes stay valid.
 */
namespace NimbleBridge.Stage;

/// <summary>The world's timers on game time.</summary>
internal sealed class TimerList(World world)
{
    private readonly List<FrameTimer> _timers = [];

    public FrameTimer Start(Node owner, Action action, double delay, double? period)
    {
        var timer = new FrameTimer(owner, action) { Due = world.Time.Now + delay, Period = period };
        _timers.Add(timer);
        return timer;
    }

    public void Update()
    {
        // A timer started by an action waits for the next Update, even without a delay.
        for (int i = 0, count = _timers.Count; i < count; i++)
        {
            _timers[i].FireIfDue(world.Time.Now);
        }

        _timers.RemoveAll(static timer => timer.IsOver);
    }
}
