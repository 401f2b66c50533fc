using NimbleBridge.Progression;
using NimbleBridge.Table;

namespace NimbleBridge.Tool;

/// <summary>What a Just Play deal pays, which the prices rest on. A robot stands in for the player, without a mastery bonus.</summary>
internal sealed class EarningsBenchmark : IBenchmark
{
    // Enough for the mean to be within about 25 points.
    private const int Deals = 200;
    private const int Layouts = 2;

    public string Name => "earnings";

    public IEnumerable<Figure> Run()
    {
        var mean = ParallelEnumerable.Range(1, Deals).WithDegreeOfParallelism(2).Average(Earnings);
        var pack = CatalogueFile.Read<Prices>("prices").Packs[CardPackType.Mystery];
        var (least, most) = (pack / (Prices.DealsForAPack + 1), pack / (Prices.DealsForAPack - 1));
        yield return new Figure("what an average deal pays", mean, "points", $"{least} to {most}", mean >= least && mean <= most);
    }

    private static int Earnings(int seed)
    {
        var table = new RobotTable(new RobotTableOptions { Layouts = Layouts, Seed = seed });
        var hand = table.Play(new RandomDealer(new Random(seed)).DealForPlayer((Direction)(seed & 3)));
        return hand.ContractValue == 0 ? 0 : DealScore.Of(hand, hand.MadeTricks).NimblePoints(masteryBonus: 0);
    }
}
