using System.Diagnostics;
using Microsoft.Extensions.DependencyInjection;
using NimbleBridge.Bridge;
using NimbleBridge.Server;
using Npgsql;

namespace NimbleBridge.Tool;

/// <summary>
/// Players over loopback, the field bidding and playing for real on all the cores but one: how long each waits for a Just Play deal's
/// board after sending the result, first forty at once, then two hundred who all finish within two minutes. On one server with its
/// SQLite file; and where <c>NIMBLE_TEST_POSTGRES</c> names a PostgreSQL server, on one server and on two that share a database
/// there, the players taking turns between them as behind a load balancer.
/// </summary>
internal sealed class ServerBenchmark : IBenchmark
{
    private const int Crowd = 40;
    private const int PlayerCount = 200;
    private const int LeastComputerScores = 3;
    private static readonly TimeSpan Length = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LongestAtTable = TimeSpan.FromSeconds(20);

    public string Name => "server";

    public IEnumerable<Figure> Run()
    {
        DdsHelper.Reserve(FieldOptions.ThreadsForMachine);
        var postgres = Environment.GetEnvironmentVariable("NIMBLE_TEST_POSTGRES") is { Length: > 0 } server ? server : null;
        var figures = MeasureAsync("SQLite", 1, null).GetAwaiter().GetResult();
        if (postgres is not null)
        {
            figures.AddRange(MeasureAsync("PostgreSQL", 1, postgres).GetAwaiter().GetResult());
            figures.AddRange(MeasureAsync("PostgreSQL, two servers", 2, postgres).GetAwaiter().GetResult());
        }

        return figures;
    }

    private static async Task<List<Figure>> MeasureAsync(string setting, int serverCount, string? postgres)
    {
        using var folder = new TemporaryFolder();
        var database = postgres is null ? null : await CreateDatabaseAsync(postgres);
        var servers = new List<ServerHost>();
        try
        {
            // Loopback is not rationed by default, so that all the players may sign up from this machine.
            for (var server = 0; server < serverCount; server++)
            {
                servers.Add(await ServerHost.StartAsync(new ServerOptions
                {
                    DatabasePath = Path.Combine(folder.Path, $"{server}", "db"),
                    Postgres = database,
                    Field = new FieldOptions { Threads = Math.Max(1, FieldOptions.ThreadsForMachine / serverCount) },
                }));
            }

            return [.. (await PlayAsync(servers)).Select(figure => figure with { What = $"{setting}: {figure.What}" })];
        }
        finally
        {
            foreach (var server in servers)
            {
                await server.DisposeAsync();
            }

            if (database is not null)
            {
                await OnServerAsync(postgres!, $"DROP DATABASE {new NpgsqlConnectionStringBuilder(database).Database} WITH (FORCE)");
            }
        }
    }

    private static async Task<List<Figure>> PlayAsync(List<ServerHost> servers)
    {
        var watch = Stopwatch.StartNew();
        var addresses = servers.ConvertAll(server => server.Address);

        // The first use of each address compiles its queries, and the first deal's field must be ready once.
        var everyone = new List<JustPlayer> { new(addresses[0]) };
        await everyone[0].SignInAsync();
        await everyone[0].PlayAsync(TimeSpan.Zero);

        var crowd = await SignInAsync(addresses, Crowd);
        await Task.WhenAll(crowd.Select(player => player.PlayAsync(TimeSpan.Zero)));

        var random = new Random(1);
        var rush = await SignInAsync(addresses, PlayerCount);
        await Task.WhenAll(rush.Select(player => ArriveAsync(player, random.NextDouble(), random.NextDouble())));
        everyone.AddRange([.. crowd, .. rush]);
        var minutes = watch.Elapsed.TotalMinutes;

        var reads = Figure.Percentile(rush.SelectMany(player => player.Caller.Reads), 99);
        var kept = await Task.WhenAll(everyone.Select(player => player.IsResultKeptAsync()));
        var figures = new List<Figure>
        {
            Figure.Under("The first board on a new server, while its first deals are played",
                everyone[0].BoardWait?.TotalSeconds ?? double.PositiveInfinity, 30, "s"),
        };
        figures.AddRange(Waits($"{Crowd} players at once", crowd).Concat(Waits($"{PlayerCount} players in two minutes", rush)));
        var boards = everyone.Where(player => player.BoardWait is not null).ToList();
        var computers = await Task.WhenAll(boards.Select(player => ComputerScoresAsync(player, everyone)));
        var played = servers.ConvertAll(server => server.Services.GetRequiredService<Field>().Played.ToList());
        figures.AddRange(
        [
            Figure.AtLeast($"Boards with {LeastComputerScores} or more computer players' scores, of {everyone.Count}",
                computers.Count(count => count >= LeastComputerScores), everyone.Count, ""),
            Figure.Under($"Players who met an error, of {everyone.Count}", everyone.Count(player => player.Failed), 1, ""),
            Figure.Under($"Results lost, of {everyone.Count(player => player.HasSentResult)}", kept.Count(isKept => !isKept), 1, ""),
            Figure.Under($"{PlayerCount} players: a read, 99th percentile", reads, 50, "ms"),
            Figure.Under("Deals whose field more than one server played",
                played.SelectMany(deals => deals).CountBy(deal => deal).Count(deal => deal.Value > 1), 1, ""),
            Figure.AtLeast("Deals a minute that players finished and saw the board of", everyone.Count(player => player.BoardWait is not null) / minutes,
                0, ""),
        ]);
        everyone.ForEach(player => player.Dispose());
        return figures;
    }

    private static async Task<string> CreateDatabaseAsync(string server)
    {
        var name = "bench_" + Guid.NewGuid().ToString("N");
        await OnServerAsync(server, $"CREATE DATABASE {name}");
        return new NpgsqlConnectionStringBuilder(server) { Database = name }.ConnectionString;
    }

    private static async Task OnServerAsync(string server, string sql)
    {
        await using var connection = new NpgsqlConnection(server);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand(sql, connection);
        await command.ExecuteNonQueryAsync();
    }

    /// <summary>Players who take turns between the servers, as a load balancer would send them.</summary>
    private static async Task<List<JustPlayer>> SignInAsync(List<Uri> addresses, int count)
    {
        var players = Enumerable.Range(0, count).Select(player => new JustPlayer(addresses[player % addresses.Count])).ToList();
        await Task.WhenAll(players.Select(player => player.SignInAsync()));
        return players;
    }

    /// <summary>Takes the deal at some moment, and finishes it a little later, within the two minutes.</summary>
    private static async Task ArriveAsync(JustPlayer player, double arrival, double stay)
    {
        var atTable = LongestAtTable * stay;
        await Task.Delay((Length - LongestAtTable) * arrival);
        await player.PlayAsync(atTable);
    }

    /// <summary>The board's results less the people's: those of the computer players, which a board shows only when all are in.</summary>
    private static async Task<int> ComputerScoresAsync(JustPlayer player, List<JustPlayer> everyone) =>
        await player.CountOnBoardAsync() - everyone.Count(other => other.DealUid == player.DealUid && other.HasSentResult);

    private static IEnumerable<Figure> Waits(string who, List<JustPlayer> players)
    {
        var waits = players.Select(player => player.BoardWait?.TotalSeconds ?? double.PositiveInfinity).ToList();
        yield return Figure.Under($"{who}: the board's wait after the result, 95th percentile", Figure.Percentile(waits, 95), 5, "s");
        yield return Figure.Under($"{who}: the board's wait, slowest", waits.Max(), 30, "s");
    }
}
