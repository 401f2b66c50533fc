using System.Collections.Concurrent;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;

namespace NimbleBridge.Server.Tests;

/// <summary>A real server on loopback, with a folder and a clock of its own. A fault that it logs fails the test.</summary>
public abstract class TestServer : IAsyncLifetime
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("nimble-server-");
    private readonly HttpClient _http = new();
    private ServerHost? _host;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 10, 12, 0, 0, TimeSpan.Zero));

    protected ConcurrentQueue<string> Faults { get; } = [];

    /// <summary>How each style of the field bids, in the tests that need given scores.</summary>
    protected Func<Hand, int, string> FieldBids { get; set; } = (_, _) => Table.PassOut;

    protected virtual FieldOptions FieldOptions => FieldOptions.OnDemand with { Auction = (hand, style) => FieldBids(hand, style) };

    protected virtual RateLimits Limits => new();

    protected string DatabasePath => Path.Combine(_folder.FullName, "server.db");

    protected Uri Address => _host!.Address;

    protected IServiceProvider Services => _host!.Services;

    public Task InitializeAsync() => Start();

    public async Task DisposeAsync()
    {
        await Stop();
        _http.Dispose();
        _folder.Delete(recursive: true);
        Assert.Empty(Faults);
    }

    protected async Task Start(FieldOptions? field = null) => _host = await ServerHost.StartAsync(
        new ServerOptions
        {
            DatabasePath = DatabasePath,
            Clock = Clock,
            Seed = 1,
            Field = field ?? FieldOptions,
            Limits = Limits,
            Log = Faults.Enqueue,
        });

    protected async Task Stop() => await _host!.DisposeAsync();

    protected async Task Restart()
    {
        await Stop();
        await Start();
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
