/*
 * Plays 200 deals in a single game and reports how high memory climbs and how much it grows. Run
 * keeps one game and one window open throughout, and PlayOne carries the game from one auction to
 * the next, so each sample is taken at the same point of a deal. While PlayOne steps the game, the
 * Stepped handler draws every 600th frame into the window.
 */
using NimbleBridge.Desktop;

namespace NimbleBridge.Tool;

/// <summary>
/// Memory over 200 deals in a row, played by taps against the real robots and drawn in a real window, with the server beside them.
/// </summary>
internal sealed class MarathonBenchmark : IBenchmark
{
    private const int Deals = 200;
    private const int WarmUpDeals = 40;
    private const int FramesBetweenPictures = 600;

    public string Name => "memory";

    public IEnumerable<Figure> Run()
    {
        WarmUp.Start().Wait();
        using var display = new VirtualDisplay();
        using var window = WindowBenchmark.OpenWindow(display);
        using var game = GameDriver.AtMainMenu(TournamentSetup.Regular);
        game.Host.Stepped += _ =>
        {
            if (game.World.Time.Frame % FramesBetweenPictures == 0)
            {
                window.Draw(game.World);
            }
        };
        game.Tap("Just Play");
        // ToList plays the deals here, in order. The early sample, samples[40], is thus taken
        // after the 41st deal.
        var samples = Enumerable.Range(0, Deals).Select(_ => PlayOne(game)).ToList();
        var (early, late) = (samples[WarmUpDeals], samples[^1]);
        return
        [
            Figure.Under($"Memory at its highest over {Deals} deals", samples.Max(sample => sample.Process), 600, "MB"),
            Figure.Under($"Its growth from deal {WarmUpDeals} to the last", late.Process - early.Process, 0.1 * early.Process, "MB"),
            Figure.Under("The growth of live objects in that time", late.Objects - early.Objects, 5, "MB"),
        ];
    }

    private static (double Process, double Objects) PlayOne(GameDriver game)
    {
        game.PlayDeal();
        game.LeaveScoring();
        game.Tap("Next Hand");
        game.Until(() => game.IsMyCall, "the next auction", 60);
        // The tuple is filled from left to right, so the working set is read before the forced
        // collection, and the second number counts what survives it.
        return (Environment.WorkingSet / 1e6, GC.GetTotalMemory(forceFullCollection: true) / 1e6);
    }
}
