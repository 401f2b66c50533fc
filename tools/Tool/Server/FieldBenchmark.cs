using System.Diagnostics;
using Microsoft.Data.Sqlite;
using NimbleBridge.Bridge;
using NimbleBridge.Protocol;
using NimbleBridge.Server;

namespace NimbleBridge.Tool;

/// <summary>
/// How soon the computer players have played a deal, on the game's two threads, and how much their results differ. Nothing is dealt
/// ahead, so each deal is timed from the moment it is handed out. Then how many deals a minute a server of its own plays, on more
/// threads, from a stock deep enough that its field never waits.
/// </summary>
internal sealed class FieldBenchmark : IBenchmark
{
    private const int DealCount = 50;

    /// <summary>Deals at each dealer: more than the most threads play in the time measured.</summary>
    private const int DeepStock = 60;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(40);

    /// <summary>Of the rate on one thread times the threads: a field that scales falls short of that only by what it shares.</summary>
    private const double LeastScaling = 0.6;

    public string Name => "field";

    public IEnumerable<Figure> Run() => MeasureAsync().GetAwaiter().GetResult();

    /// <summary>
    /// Keeps a server's field playing one deal after another, while <paramref name="goOn"/> says so of the number played.
    /// </summary>
    public static async Task<List<(double Seconds, int Scores)>> PlayDealsAsync(Func<int, bool> goOn)
    {
        using var folder = new TemporaryFolder();
        await using var server =
            await ServerHost.StartAsync(new ServerOptions
            {
                DatabasePath = Path.Combine(folder.Path, "db"),
                Seed = 1,
                Field = new FieldOptions { Stock = 0 },
            });
        using var player = new ServerCaller(server.Address);
        await player.SignInAsync();
        var deals = new List<(double Seconds, int Scores)>();
        while (goOn(deals.Count))
        {
            deals.Add(await PlayAsync(player));
        }

        return deals;
    }

    private static async Task<List<Figure>> MeasureAsync()
    {
        DdsHelper.Reserve(FieldOptions.ThreadsForMachine);
        var deals = await PlayDealsAsync(played => played < DealCount);
        var figures = new List<Figure>
        {
            Figure.Under("A deal's field is ready on two threads, median",
                Figure.Percentile(deals.Select(deal => deal.Seconds), 50), 20, "s"),
            Figure.Under("A deal's field is ready on two threads, slowest", deals.Max(deal => deal.Seconds), 20, "s"),
            Figure.AtLeast($"Boards of {DealCount} on which the field has three or more scores",
                deals.Count(deal => deal.Scores >= 3), 35, ""),
        };
        var alone = await DealsAMinuteAsync(1);
        figures.Add(Figure.AtLeast("Deals a minute on one thread", alone, 5, ""));
        foreach (var threads in new[] { 3, 7, FieldOptions.ThreadsForMachine }.Where(threads => threads > 1).Distinct())
        {
            var rate = await DealsAMinuteAsync(threads);
            figures.Add(Figure.AtLeast($"Deals a minute on {threads} threads", rate, Math.Round(LeastScaling * threads * alone), ""));
        }

        return figures;
    }

    private static async Task<double> DealsAMinuteAsync(int threads)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "db");
        await using var server = await ServerHost.StartAsync(new ServerOptions
        {
            DatabasePath = path,
            Seed = 1,
            Field = new FieldOptions { Threads = threads, Stock = DeepStock },
        });
        await Task.Delay(WarmUp);
        var (before, watch) = (Ready(path), Stopwatch.StartNew());
        await Task.Delay(Measured);
        return (Ready(path) - before) / watch.Elapsed.TotalMinutes;
    }

    private static long Ready(string path)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly }.ToString());
        connection.Open();
        using var count = connection.CreateCommand();
        count.CommandText = "SELECT COUNT(*) FROM Deals WHERE IsFieldReady";
        return (long)count.ExecuteScalar()!;
    }

    private static async Task<(double Seconds, int Scores)> PlayAsync(ServerCaller player)
    {
        var watch = Stopwatch.StartNew();
        var game = await player.CallAsync<Protocol.Game>(HttpMethod.Post, "games");
        await player.SendAsync(HttpMethod.Put, $"games/{game.Uid}", ServerCaller.QuickResult(game));
        var board = await player.CallAsync<PageableResult<PlayedDealResult>>(HttpMethod.Get, $"games/{game.Uid}/board");
        var field = board.Items.Where(row => row.GameResult.GameUid != game.Uid || row.PlayerCount > 1);
        return (watch.Elapsed.TotalSeconds, field.DistinctBy(row => row.GameResult.Points).Count());
    }
}
