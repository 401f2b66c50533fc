using System.Collections.Concurrent;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Npgsql;

namespace NimbleBridge.Server.Tests;

/// <summary>
/// A real server on loopback, with a folder, a database and a clock of its own. A fault that it logs fails the test. Where
/// <see cref="PostgresServer"/> names a PostgreSQL server, the database is a fresh one there in place of a SQLite file.
/// </summary>
public abstract class TestServer : IAsyncLifetime
{
    /// <summary>A connection string to a PostgreSQL server on which the tests may make databases of their own.</summary>
    public static readonly string? PostgresServer = Environment.GetEnvironmentVariable("NIMBLE_TEST_POSTGRES") is { Length: > 0 } server
        ? server
        : null;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("nimble-server-");
    // A request that waits for the field is answered within the field's patience, but on a machine whose cores are all taken the
    // server's own threads may wait long for one: the ceiling is for a server that has stopped answering, not for a slow one.
    private readonly HttpClient _http = new() { Timeout = TimeSpan.FromMinutes(5) };
    private ServerHost? _host;
    private string? _postgres;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 10, 12, 0, 0, TimeSpan.Zero));

    protected ConcurrentQueue<string> Faults { get; } = [];

    /// <summary>How each style of the field bids, in the tests that need given scores.</summary>
    protected Func<Hand, int, string> FieldBids { get; set; } = (_, _) => Table.PassOut;

    protected virtual FieldOptions FieldOptions => FieldOptions.OnDemand with { Auction = (hand, style) => FieldBids(hand, style) };

    protected virtual RateLimits Limits => new();

    protected string DatabasePath => Path.Combine(_folder.FullName, "server.db");

    protected Uri Address => _host!.Address;

    protected IServiceProvider Services => _host!.Services;

    /// <summary>This test's own database on <see cref="PostgresServer"/>.</summary>
    protected string? Postgres => _postgres;

    public async Task InitializeAsync()
    {
        if (PostgresServer is not null)
        {
            var name = "test_" + Guid.NewGuid().ToString("N");
            await OnPostgresServer($"CREATE DATABASE {name}");
            _postgres = new NpgsqlConnectionStringBuilder(PostgresServer) { Database = name }.ConnectionString;
        }

        await Start();
    }

    public async Task DisposeAsync()
    {
        await Stop();
        _http.Dispose();
        _folder.Delete(recursive: true);
        if (_postgres is not null)
        {
            await OnPostgresServer($"DROP DATABASE {new NpgsqlConnectionStringBuilder(_postgres).Database} WITH (FORCE)");
        }

        Assert.Empty(Faults);
    }

    protected async Task Start(FieldOptions? field = null) => _host = await ServerHost.StartAsync(Options(field ?? FieldOptions));

    /// <summary>
    /// Another server on this test's PostgreSQL database, as if on another machine behind the same address, or on this one with the
    /// same data folder.
    /// </summary>
    protected Task<ServerHost> StartAnother(bool isSameFolder = false) => ServerHost.StartAsync(
        Options(FieldOptions) with { DatabasePath = isSameFolder ? DatabasePath : Path.Combine(_folder.FullName, "other", "server.db") });

    /// <summary>The same player, talking to another server.</summary>
    protected Client On(ServerHost host, Client player) => new(_http, () => host.Address, player.Token);

    protected async Task Stop() => await _host!.DisposeAsync();

    protected async Task Restart()
    {
        await Stop();
        await Start();
    }

    private ServerOptions Options(FieldOptions field) => new()
    {
        DatabasePath = DatabasePath,
        Postgres = _postgres,
        Clock = Clock,
        Seed = 1,
        Field = field,
        Limits = Limits,
        Log = Faults.Enqueue,
    };

    private static async Task OnPostgresServer(string sql)
    {
        await using var connection = new NpgsqlConnection(PostgresServer);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand(sql, connection);
        await command.ExecuteNonQueryAsync();
    }

    protected Client Stranger(string? token = null) => new(_http, () => Address, token);

    protected async Task<Client> NewPlayer() => Stranger((await Stranger().Post<AnonymousSignIn>("../" + AnonymousSignIn.Path)).Token);

    private protected T Stored<T>(Func<ServerDb, T> query) => Services.GetRequiredService<Database>().Read(query);

    /// <summary>Every row of every table, to show that something changed nothing.</summary>
    protected string Everything() => Stored(db => JsonConvert.SerializeObject(new object[]
    {
        db.Accounts, db.SignIns.Include(row => row.Account), db.Progress, db.Deals, db.FieldResults, db.Plays.Include(row => row.Deal),
        db.Tournaments, db.Entries.Select(row => new { row.Id, row.State, row.RewardJson }), db.Seasons,
    }));
}
