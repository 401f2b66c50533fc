using NimbleBridge.Bridge;

namespace NimbleBridge.Tool;

/// <summary>How long the table's robots think about a card.</summary>
internal sealed class RobotsBenchmark : IBenchmark
{
    private const int Deals = 20;

    public string Name => "robots";

    public IEnumerable<Figure> Run()
    {
        var seconds = Enumerable.Range(1, Deals)
            .SelectMany(seed => AuditedDeal.Play(seed, SimulationPlayer.TableLayouts, DdsHelper.Capacity).SecondsPerCard);
        yield return Figure.Under("A robot's card, 95th percentile", Figure.Percentile(seconds, 95), 0.5, "s");
    }
}
