using NimbleBridge.Bridge;

namespace NimbleBridge.Tool;

/// <summary>How long the table's robots think about a card, while the server's field is playing too.</summary>
internal sealed class RobotsBenchmark : IBenchmark
{
    private const int Deals = 20;

    public string Name => "robots";

    public IEnumerable<Figure> Run()
    {
        using var done = new CancellationTokenSource();
        var field = FieldBenchmark.PlayDealsAsync(_ => !done.IsCancellationRequested);
        var seconds = Enumerable.Range(1, Deals)
            .SelectMany(seed => AuditedDeal.Play(seed, SimulationPlayer.TableLayouts, DdsHelper.Capacity).SecondsPerCard).ToList();
        done.Cancel();
        field.GetAwaiter().GetResult();
        yield return Figure.Under("A robot's card while the field plays, 95th percentile", Figure.Percentile(seconds, 95), 0.5, "s");
    }
}
