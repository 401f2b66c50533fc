using System.Diagnostics;

namespace NimbleBridge.Stage;

/// <summary>Runs a world without a window, on a virtual clock, as fast as it can. A fault in the game is thrown to the caller.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly List<Exception> _faults = [];

    public HeadlessHost(IFiles files, int width = 1280, int height = 800, int seed = 1, VirtualClock? clock = null)
    {
        Clock = clock ?? new VirtualClock();
        World = new World(new WorldSetup(files, Clock, new Random(seed), width, height));
        World.Background.InLockstep = true;
        World.Faulted += (exception, owner) =>
            _faults.Add(new InvalidOperationException($"{owner} failed: {exception.Message}", exception));
    }

    /// <summary>How long each frame held the main thread, without the wait for background work.</summary>
    public event Action<TimeSpan>? Stepped;

    public World World { get; }

    public VirtualClock Clock { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames && !World.QuitRequested; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(GameTime.Step));
            World.Background.WaitIfInLockstep();
            var start = Stopwatch.GetTimestamp();
            World.Step();
            Stepped?.Invoke(Stopwatch.GetElapsedTime(start));
            ThrowFault();
        }
    }

    public SKImage Snapshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(World.Screen.PixelWidth, World.Screen.PixelHeight));
        World.Render(surface.Canvas, still: true);
        ThrowFault();
        return surface.Snapshot();
    }

    public void Dispose()
    {
        World.Dispose();
        ThrowFault();
    }

    private void ThrowFault()
    {
        if (_faults is [var first, ..])
        {
            _faults.Clear();
            throw first;
        }
    }
}
