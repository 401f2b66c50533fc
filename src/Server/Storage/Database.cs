using System.Data;
using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore.Diagnostics;
using Microsoft.EntityFrameworkCore.Infrastructure;

namespace NimbleBridge.Server;

/// <summary>
/// The SQLite file, or a PostgreSQL database. Work on it runs in a transaction with services of its own: readers side by side,
/// writers in turn.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly WriterThread _writer;
    private readonly IServiceScopeFactory _scopes;
    private readonly Func<ServerDb> _create;
    // SQLite's own codes for a file that is not a database, or whose pages do not hold together.
    private const int Corrupt = 11, NotADatabase = 26;

    /// <summary>Tries of a write that other servers' writes keep turning away, before it fails.</summary>
    private const int MostAttempts = 12;

    private readonly string _connection;
    private readonly string _path;
    private readonly Action<string> _log;
    private readonly bool _isPostgres;

    public Database(ServerOptions options, IServiceScopeFactory scopes)
    {
        var path = _path = Path.GetFullPath(options.DatabasePath);
        _log = options.Log;
        _writer = new WriterThread();
        _scopes = scopes;
        // Comparing the model with the migrations slows every start; a test does it instead.
        Action<WarningsConfigurationBuilder> warnings = warnings => warnings.Ignore(RelationalEventId.PendingModelChangesWarning);
        if (options.Postgres is { } postgres)
        {
            (_isPostgres, _connection) = (true, PostgresAddress.ToConnectionString(postgres));
            var contexts = new PooledDbContextFactory<PostgresDb>(new DbContextOptionsBuilder<PostgresDb>()
                .UseNpgsql(_connection).ConfigureWarnings(warnings).Options);
            _create = contexts.CreateDbContext;
            return;
        }

        CreatePrivately(path);
        _connection = new SqliteConnectionStringBuilder { DataSource = path }.ToString();
        _create = new PooledDbContextFactory<ServerDb>(new DbContextOptionsBuilder<ServerDb>()
            .UseSqlite(_connection).ConfigureWarnings(warnings).Options).CreateDbContext;
    }

    public ServerDb CreateContext() => _create();

    /// <summary>Whether other servers may use the database at the same time.</summary>
    public bool IsShared => _isPostgres;

    /// <summary>
    /// The file holds every player's account, so it is made empty, for its owner alone, before SQLite would make it open to all;
    /// SQLite gives its journals the same permissions.
    /// </summary>
    private static void CreatePrivately(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        if (OperatingSystem.IsWindows() || File.Exists(path))
        {
            Directory.CreateDirectory(folder);
            return;
        }

        Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        };
        new FileStream(path, options).Dispose();
    }

    /// <summary>Brings the tables up to date. A damaged file is set aside, so that the players' games can carry them over to a fresh one.</summary>
    public void Migrate()
    {
        if (_isPostgres)
        {
            // Servers that start together take turns: the migrator holds a lock in the database.
            using var db = CreateContext();
            db.Database.Migrate();
            return;
        }

        try
        {
            MigrateFile();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            var aside = SetAside();
            _log($"{_path} is damaged ({error.Message}): it has been set aside as {aside}, and a fresh database started.");
            CreatePrivately(_path);
            MigrateFile();
        }
    }

    public T Read<TService, T>(Func<TService, T> work) where TService : notnull
    {
        using var scope = _scopes.CreateScope();
        var db = scope.ServiceProvider.GetRequiredService<ServerDb>();
        db.ChangeTracker.QueryTrackingBehavior = QueryTrackingBehavior.NoTracking;
        db.Database.OpenConnection();
        using var snapshot = _isPostgres
            ? db.Database.BeginTransaction(IsolationLevel.RepeatableRead)
            : db.Database.UseTransaction(((SqliteConnection)db.Database.GetDbConnection()).BeginTransaction(deferred: true));
        var result = work(scope.ServiceProvider.GetRequiredService<TService>());
        snapshot!.Commit();
        return result;
    }

    /// <summary>Stores all that the work changes, or nothing when it throws.</summary>
    /// <remarks>
    /// Servers that share a PostgreSQL database write at the same time, each in a serializable transaction: of two that would have
    /// ended otherwise one after the other, the database turns one away, and that one's work runs again from the start.
    /// </remarks>
    public Task<T> WriteAsync<TService, T>(Func<TService, T> work) where TService : notnull => _writer.RunAsync(() =>
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return WriteOnce(work);
            }
            catch (Exception error) when (_isPostgres && attempt < MostAttempts && WriteConflict.Is(error))
            {
                Thread.Sleep(Random.Shared.Next(attempt * 5));
            }
        }
    });

    private T WriteOnce<TService, T>(Func<TService, T> work) where TService : notnull
    {
        using var scope = _scopes.CreateScope();
        var db = scope.ServiceProvider.GetRequiredService<ServerDb>();
        db.Database.OpenConnection();
        if (!_isPostgres)
        {
            db.Database.ExecuteSqlRaw("PRAGMA synchronous = NORMAL");
        }

        using var transaction = _isPostgres ? db.Database.BeginTransaction(IsolationLevel.Serializable) : db.Database.BeginTransaction();
        var result = work(scope.ServiceProvider.GetRequiredService<TService>());
        db.SaveChanges();
        transaction.Commit();
        return result;
    }

    public void Dispose()
    {
        _writer.Dispose();
        if (_isPostgres)
        {
            return;
        }

        using var connection = new SqliteConnection(_connection);
        SqliteConnection.ClearPool(connection);
    }

    private void MigrateFile()
    {
        using var db = CreateContext();
        db.Database.OpenConnection();
        db.Database.ExecuteSqlRaw("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        if (!db.Database.GetPendingMigrations().Any())
        {
            return;
        }

        // A server killed while migrating leaves its lock behind, and the next would wait for it for ever.
        db.Database.ExecuteSqlRaw("DROP TABLE IF EXISTS __EFMigrationsLock");
        db.Database.Migrate();
    }

    private string SetAside()
    {
        using (var connection = new SqliteConnection(_connection))
        {
            SqliteConnection.ClearPool(connection);
        }

        var aside = _path + ".damaged";
        for (var copy = 2; File.Exists(aside); copy++)
        {
            aside = $"{_path}.damaged-{copy}";
        }

        // The journal belongs to the damaged file, and would be read into the fresh one.
        foreach (var end in new[] { "", "-wal", "-shm" }.Where(end => File.Exists(_path + end)))
        {
            File.Move(_path + end, aside + end);
        }

        return aside;
    }
}
