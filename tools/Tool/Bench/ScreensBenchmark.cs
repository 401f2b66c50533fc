/*
 * Times each screen that the gallery's sections reach, both the steps that led to it and the
 * drawing of it. Run gives each section an Album with Measure as its callback, so the sections
 * drive the game and Measure only observes. Between calls a Stepped handler keeps the longest step
 * in _longest; Measure files it under the screen reached and sets it back to zero. Run turns the
 * two lists into figures once the tour is over.
 */
using System.Diagnostics;
using NimbleBridge.Desktop;

namespace NimbleBridge.Tool;

/// <summary>
/// The gallery's tour of every screen in a real window: the game's own work in each frame, and whole frames on software OpenGL.
/// </summary>
internal sealed class ScreensBenchmark : IBenchmark
{
    private const int DrawsOfAScreen = 9;

    private readonly List<(string Screen, double Milliseconds)> _updates = [];
    private readonly List<(string Screen, double Milliseconds)> _frames = [];
    private HeadlessHost? _watched;
    private double _longest;

    public string Name => "screens";

    public IEnumerable<Figure> Run()
    {
        WarmUp.Start().Wait();
        using var display = new VirtualDisplay();
        using var window = WindowBenchmark.OpenWindow(display);
        foreach (var section in Discovery.All<IGallerySection>().Where(section => section is not (ArtSheets or KitSheets)))
        {
            section.Run(new Album(
                WindowSize.Default.Width, WindowSize.Default.Height,
                (driver, name) => Measure(window, driver, $"{section.Name}-{name}")));
        }

        // Worst gives its slowest screen whatever its time, then up to 14 more at or over the
        // limit: with a limit of 50 ms, times of 80, 60 and 40 give 80 and 60, while 30 and 20
        // give 30 alone.
        return
        [
            .. Worst(_updates, "The longest update on the way to", 50),
            .. Worst(_frames, "A whole frame, median, of", 20),
            Figure.Under(
                $"A whole frame, median of {_frames.Count} screens",
                Figure.Percentile(_frames.Select(it => it.Milliseconds), 50), 20, "ms"),
        ];
    }

    /// <summary>The worst screen, and the next that miss the target too.</summary>
    private static IEnumerable<Figure> Worst(List<(string Screen, double Milliseconds)> samples, string what, double limit) =>
        samples.OrderByDescending(sample => sample.Milliseconds).TakeWhile((sample, rank) => rank == 0 || sample.Milliseconds >= limit)
            .Take(15).Select(sample => Figure.Under($"{what} {sample.Screen}", sample.Milliseconds, limit, "ms"));

    private void Measure(GameWindow window, StageDriver driver, string screen)
    {
        // Screens in a row may share a host, so the handler is added only when the host changes. A
        // host's steps count from its first measured screen on.
        if (driver.Host != _watched)
        {
            _watched = driver.Host;
            _watched.Stepped += took => _longest = Math.Max(_longest, took.TotalMilliseconds);
        }

        // The query is lazy: the nine draws run inside Percentile below, and their median keeps
        // one slow draw from deciding the figure.
        var draws = Enumerable.Range(0, DrawsOfAScreen).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            driver.World.Redraw();
            window.Draw(driver.World);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });
        _frames.Add((screen, Figure.Percentile(draws, 50)));
        _updates.Add((screen, _longest));
        _longest = 0;
    }
}
