using System.Diagnostics;

namespace NimbleBridge.Desktop;

/// <summary>
/// Runs a world in a window: 60 updates a second whatever the display does, and a new picture only when something changed.
/// </summary>
public sealed class WindowHost(GameWindow window, World world)
{
    /// <summary>After a longer stall the game goes on from where it was, instead of racing to catch up.</summary>
    private const int MostUpdatesAFrame = 6;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(GameTime.Step);
    private static readonly TimeSpan PausedPoll = TimeSpan.FromMilliseconds(100);

    private readonly WindowEvents _events = new(window, world);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;

    public void Run()
    {
        while (!world.QuitRequested)
        {
            _events.Poll();
            if (_events.IsPaused)
            {
                Thread.Sleep(PausedPoll);
                _due = _clock.Elapsed;
                continue;
            }

            Update();
            if (world.NeedsRedraw && !world.QuitRequested)
            {
                window.Draw(world);
            }

            Thread.Sleep(Math.Max(0, (int)Math.Ceiling((_due - _clock.Elapsed).TotalMilliseconds)));
        }
    }

    private void Update()
    {
        var now = _clock.Elapsed;
        _due = TimeSpan.FromTicks(Math.Max(_due.Ticks, (now - (Step * MostUpdatesAFrame)).Ticks));
        for (; _due <= now && !world.QuitRequested; _due += Step)
        {
            world.Step();
        }
    }
}
