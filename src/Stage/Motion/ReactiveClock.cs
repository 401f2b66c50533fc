/*
 * Sets R3's default time and frame providers, in the static constructor, to ones that look up
 * World.Current at each call. Timed work becomes a FrameTimer and per-frame work becomes a
 * Sequence, both owned by the world's root node, so they move with the game's frames and end with
 * that node. Timestamps follow game time, while the UTC time comes from the world's own clock.
 */
using R3;

namespace NimbleBridge.Stage;

/// <summary>Puts the timers and frame streams of R3 on the current world's frame clock.</summary>
internal sealed class ReactiveClock : TimeProvider
{
    static ReactiveClock()
    {
        ObservableSystem.DefaultTimeProvider = new ReactiveClock();
        ObservableSystem.DefaultFrameProvider = new Frames();
        ObservableSystem.RegisterUnhandledExceptionHandler(exception => World.Current.Report(exception, "a subscription"));
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Does nothing but make sure that the static constructor has run.</summary>
    public static void Install()
    {
    }

    public override long GetTimestamp() => (long)(World.Current.Time.Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => World.Current.Clock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        // The timer keeps the world it was created in, so a later Change schedules it there too.
        var timer = new Timer(World.Current, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class Timer(World world, Action action) : ITimer
    {
        private FrameTimer? _running;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            Dispose();
            if (dueTime != Timeout.InfiniteTimeSpan)
            {
                // Zero and infinite periods aren't positive, so they give a timer that fires once.
                _running = world.Timers.Start(
                    world.Root, action, dueTime.TotalSeconds, period > TimeSpan.Zero ? period.TotalSeconds : null);
            }

            return true;
        }

        public void Dispose() => _running?.Dispose();

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }

    private sealed class Frames : FrameProvider
    {
        public override long GetFrameCount() => World.Current.Time.Frame;

        /// <summary>
        /// MoveNext returns false once the item is finished, which ends the wait. It is first
        /// called in a later frame, not during Register.
        /// </summary>
        public override void Register(IFrameRunnerWorkItem callback) =>
            World.Current.Root.After(Wait.While(() => callback.MoveNext(GetFrameCount())), static () => { });
    }
}
