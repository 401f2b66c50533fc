/*
 * Runs an action once or repeatedly as game time reaches Due, until it is disposed or its owner is
 * destroyed.
 */
namespace NimbleBridge.Stage;

/// <summary>One timer of a <see cref="TimerList"/>.</summary>
internal sealed class FrameTimer(Node owner, Action action) : IDisposable
{
    private bool _over;

    public double Due { get; set; }

    public double? Period { get; init; }

    public bool IsOver => _over || owner.IsDestroyed;

    public void FireIfDue(double now)
    {
        if (!IsOver && GameTime.Reached(now, Due))
        {
            // Set before the action runs, so that a Dispose inside the action isn't undone.
            _over = Period is null;
            Due += Period ?? 0;
            owner.World.Guard(owner, _ => action());
        }
    }

    public void Dispose() => _over = true;
}
