using System.Diagnostics;
using NimbleBridge.Server;

namespace NimbleBridge.Tool;

/// <summary>Two hundred hasty players on one server, over loopback, each making about a request a second.</summary>
/// <remarks>They finish a deal in seconds, so the field takes no time to think here: otherwise this would time only the robots.</remarks>
internal sealed class ServerBenchmark : IBenchmark
{
    private const int PlayerCount = 200;
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(30);

    public string Name => "server";

    public IEnumerable<Figure> Run() => MeasureAsync().GetAwaiter().GetResult();

    private static async Task<Figure[]> MeasureAsync()
    {
        using var folder = new TemporaryFolder();
        var field = new FieldOptions { MostLayouts = 0, Auction = (_, style) => $"{1 + style % 3}{"CDHSN"[style % 5]}:P:P:P" };
        var options = new ServerOptions { DatabasePath = Path.Combine(folder.Path, "db"), Field = field };
        await using var server = await ServerHost.StartAsync(options);

        // The first use of each address compiles its queries.
        using (var first = new HastyPlayer(server.Address, 0, TimeSpan.Zero))
        {
            await first.PlayAsync(TimeSpan.FromSeconds(5));
        }

        var players = Enumerable.Range(1, PlayerCount).Select(seed => new HastyPlayer(server.Address, seed, TimeSpan.FromSeconds(2)))
            .ToList();
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(players.Select(player => player.PlayAsync(Length)));
        var rate = players.Sum(player => player.Caller.Requests) / watch.Elapsed.TotalSeconds;
        var reads = Figure.Percentile(players.SelectMany(player => player.Caller.Reads), 99);
        var lost = await Task.WhenAll(players.Select(player => player.CountLostResultsAsync()));
        players.ForEach(player => player.Dispose());
        return
        [
            Figure.Under($"{PlayerCount} players, {rate:0} requests a second: errors", players.Sum(player => player.Errors), 1, ""),
            Figure.Under($"Results lost, of {players.Sum(player => player.Results)}", lost.Sum(), 1, ""),
            Figure.Under("A read, 99th percentile", reads, 50, "ms"),
        ];
    }
}
