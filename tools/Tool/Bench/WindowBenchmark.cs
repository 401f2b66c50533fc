/*
 * Measures one busy scene twice: frame by frame in a real window, and as fast as the headless host
 * can step it. InWindow and Headless each build their own stage from BusyScene, so neither run
 * inherits the other's animations. OpenWindow also serves the other benchmarks that draw; the
 * display passed to it must stay open as long as the window does.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using NimbleBridge.Bridge;
using NimbleBridge.Desktop;

namespace NimbleBridge.Tool;

/// <summary>The stage under load: 52 moving cards and 30 labels, in a real window on software OpenGL and in the headless host.</summary>
internal sealed class WindowBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int Frames = 600;

    public string Name => "stage";

    public IEnumerable<Figure> Run() => [.. InWindow(), Headless()];

    /// <summary>Opens a window of this process on a virtual display.</summary>
    internal static GameWindow OpenWindow(VirtualDisplay display)
    {
        // The runtime's own copy of the environment is not the one that native libraries read.
        SetNativeVariable("DISPLAY", display.Name, 1);
        SetNativeVariable("SDL_VIDEO_DRIVER", "x11", 1);
        // Both variables must be set before the window is made, as the native libraries look them
        // up when they connect. Without OpenGL the run fails here, so that no figure comes from
        // another way of drawing.
        var window = new GameWindow(WindowSize.Default);
        return window.UsesOpenGl ? window : throw new InvalidOperationException("The virtual display has no OpenGL.");
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    private static List<Figure> InWindow()
    {
        using var display = new VirtualDisplay();
        using var window = OpenWindow(display);
        using var stage = new BareStage();
        stage.Show(BusyScene());
        var (updates, frames) = (new List<double>(), new List<double>());
        // All 720 frames are timed, and the first 120 are skipped when the figures are taken.
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            // One clock runs through both readings, so a frame's time includes its update: 1 ms to
            // step and 9 ms to draw give 1 and 10.
            var clock = Stopwatch.StartNew();
            stage.World.Step();
            updates.Add(clock.Elapsed.TotalMilliseconds);
            window.Draw(stage.World);
            frames.Add(clock.Elapsed.TotalMilliseconds);
        }

        return
        [
            Figure.Under(
                "An update with 52 moving cards and 30 labels, 99th percentile",
                Figure.Percentile(updates.Skip(WarmUpFrames), 99), 2, "ms"),
            Figure.Under("A whole frame of them on software OpenGL, median", Figure.Percentile(frames.Skip(WarmUpFrames), 50), 20, "ms"),
        ];
    }

    private static Figure Headless()
    {
        // These are seconds of game time; if stepping through them takes 12 real seconds, the
        // figure is 600 / 12 = 50 times, just at the target.
        const int seconds = 600;
        using var stage = new BareStage();
        stage.Show(BusyScene());
        var clock = Stopwatch.StartNew();
        stage.Wait(seconds);
        return Figure.AtLeast("The headless host with them, against real time", seconds / clock.Elapsed.TotalSeconds, 50, "times");
    }

    private static Node BusyScene()
    {
        var table = new WorldSpace();
        for (var i = 0; i < 52; i++)
        {
            // Integer division deals the cards out by suit: card 0 is suit 0 with value 2, and
            // card 51 is suit 3 with value 14.
            var face = CardArt.Face("NimbleBridge", (CardSuit)(i / 13), (CardValue)(2 + (i % 13)));
            var card = table.Add(new Picture(face).Sized(2.7f, 3.8f));
            card.Position = new Vector2((i % 13 * 2.8f) - 17, (i / 13 * 5) - 8);
            // Each card swings to its mirror point across the centre and back. The times run from
            // 1.5 to 3.03, so the cards fall out of step and the load stays mixed.
            card.MoveTo(-card.Position, 1.5f + (i * 0.03f)).Loops(Tween.Forever, yoyo: true);
            card.RotateBy(360, 5).Loops(Tween.Forever);
        }

        var labels = new Grid(6, Gap.Large).Fill(Gap.Large);
        labels.AddRange(Enumerable.Range(1, 30).Select(number => new Body($"Board <b>{number}</b>: made")));
        return new Node { new Picture("tables/nimble-bridge") { Fit = PictureFit.Cover }.Fill(), table, labels }.Fill();
    }
}
