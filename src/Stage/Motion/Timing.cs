namespace NimbleBridge.Stage;

/// <summary>Sequences and timers that belong to a node.</summary>
public static class Timing
{
    /// <summary>
    /// Runs <paramref name="routine"/> up to its first wait now. On a node that isn't live yet, it goes on once the node is.
    /// </summary>
    public static Sequence Run(this Node owner, IEnumerator<Wait> routine) => owner.World.Sequences.Start(owner, routine);

    public static void StopSequences(this Node owner) => owner.World.Sequences.StopAll(owner);

    /// <summary>Runs <paramref name="action"/> after a wait, as a sequence does.</summary>
    public static Sequence After(this Node owner, Wait wait, Action action) => owner.Run(WaitThen(wait, action));

    /// <summary>
    /// A timer on game time. Unlike a sequence, it goes on while its node is inactive; it ends with the node or when disposed.
    /// </summary>
    public static IDisposable After(this Node owner, float seconds, Action action) =>
        owner.World.Timers.Start(owner, action, seconds, null);

    /// <summary>A timer that repeats, first after <paramref name="seconds"/>.</summary>
    public static IDisposable Every(this Node owner, float seconds, Action action) =>
        owner.World.Timers.Start(owner, action, seconds, seconds);

    private static IEnumerator<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
