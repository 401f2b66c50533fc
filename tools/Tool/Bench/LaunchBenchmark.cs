/*
 * Times the game's start on a virtual display, taking a corner pixel's change from black as the
 * first frame. Three launches give the median, and a fourth is left idle for its processor and
 * memory use. Each launch has a new data folder and ends its game before the next starts.
 */
using System.Diagnostics;

namespace NimbleBridge.Tool;

/// <summary>The real executable with its embedded server: how soon it shows something, and what it costs while nothing happens.</summary>
internal sealed class LaunchBenchmark : IBenchmark
{
    private const int Launches = 3;

    private static readonly Vector2 Corner = new(20, 400);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    public string Name => "launch";

    public IEnumerable<Figure> Run()
    {
        using var display = new VirtualDisplay();
        var firstFrames = Enumerable.Range(0, Launches).Select(_ => Launch(display, (_, firstFrame) => firstFrame.TotalSeconds)).ToList();
        // Of three sorted times the 50th percentile is at index ceil(1.5) - 1 = 1, the middle one.
        return
        [
            Figure.Under("From launch to the first frame, median", Figure.Percentile(firstFrames, 50), 1.5, "s"),
            .. Launch(display, (game, _) => Idle(game)),
        ];
    }

    private static T Launch<T>(VirtualDisplay display, Func<Process, TimeSpan, T> measure)
    {
        using var data = new TemporaryFolder();
        // A picture left by the previous game would otherwise count as this one's first frame.
        VirtualDisplay.WaitUntil(() => display.ColorAt(Corner) == Color.Black);
        var clock = Stopwatch.StartNew();
        using var game = VirtualDisplay.StartGame(display.Name, "--data", data.Path);
        try
        {
            return VirtualDisplay.WaitUntil(() => display.ColorAt(Corner) != Color.Black)
                ? measure(game, clock.Elapsed)
                : throw new InvalidOperationException("The game showed nothing.");
        }
        finally
        {
            display.AskToQuit(game);
            game.WaitForExit();
        }
    }

    private static Figure[] Idle(Process game)
    {
        Thread.Sleep(Settling);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Watching);
        // Drops the values that Process has cached, so that the figures below are read after the
        // watch.
        game.Refresh();
        return
        [
            Figure.Under("A still screen's share of a core", 100 * (game.TotalProcessorTime - before) / Watching, 5, "%"),
            Figure.Under("Memory on the first screen, with the embedded server", game.WorkingSet64 / 1e6, 600, "MB"),
        ];
    }
}
