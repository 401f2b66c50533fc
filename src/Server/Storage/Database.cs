using System.Data;
using System.Data.Common;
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
    private const int MostAttempts = 40;

    private readonly string _connection;
    private volatile bool _isDamaged;
    private readonly string _path;
    private readonly Action<string> _log;
    private readonly bool _isPostgres;
    private readonly PageSurvey _survey;

    public Database(ServerOptions options, IServiceScopeFactory scopes)
    {
        var path = _path = Path.GetFullPath(options.DatabasePath);
        _log = options.Log;
        _survey = new PageSurvey(options.Clock);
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

    /// <summary>
    /// Brings the tables up to date. A damaged file, whether its header or a page within, is set aside, so that the players' games can
    /// carry them over to a fresh one.
    /// </summary>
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
            CheckPages();
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            StartAfresh(error.Message);
        }
    }

    /// <summary>Whether an error says that the file is damaged, rather than busy, full or refused.</summary>
    public static bool IsDamage(Exception error) => error is SqliteException { SqliteErrorCode: Corrupt or NotADatabase }
        || error.InnerException is { } cause && IsDamage(cause);

    /// <summary>
    /// A request met a damaged page: the file is set aside and a fresh one started, between two writes, unless another request has
    /// done so already. A file that can't be set aside is reported, and the next request that meets it tries again.
    /// </summary>
    public async Task RecoverAsync(string why)
    {
        try
        {
            await _writer.RunAsync(() =>
            {
                try
                {
                    CheckPages();
                }
                catch (SqliteException error) when (IsDamage(error))
                {
                    _isDamaged = true;
                    StartAfresh($"{why}; {error.Message}");
                    _isDamaged = false;
                }

                return true;
            });
        }
        catch (Exception error) when (error is DbException or IOException or UnauthorizedAccessException)
        {
            _log($"The damaged database could not be set aside: {error}");
        }
    }

    /// <summary>
    /// Whether the accounts can be counted and, in a SQLite file, every table and index read as far as its first row; false too while
    /// a damaged file could not be set aside. A damaged page found here is dealt with as one that a request met.
    /// </summary>
    public async Task<bool> IsUsableAsync()
    {
        try
        {
            return !_isDamaged && Read((ServerDb db) => db.Accounts.Count() >= 0) && (_isPostgres || SurveyPages());
        }
        catch (Exception error) when (IsDamage(error))
        {
            await RecoverAsync("the health check met a damaged page");
            return false;
        }
        catch (Exception error) when (error is DbException or InvalidOperationException)
        {
            return false;
        }
    }

    private bool SurveyPages()
    {
        using var db = CreateContext();
        db.Database.OpenConnection();
        _survey.Run(db.Database.GetDbConnection());
        return true;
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
                // A busy other server may turn it away again at once; waiting a random and growing while lets the two fall apart.
                Thread.Sleep(Random.Shared.Next(1 << Math.Min(attempt, 8)));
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

    private void StartAfresh(string why)
    {
        var aside = SetAside();
        _survey.Forget();
        _log($"{_path} is damaged ({why}): it has been set aside as {aside}, and a fresh database started.");
        CreatePrivately(_path);
        MigrateFile();
    }

    /// <summary>SQLite reads only the pages that a query needs, so a damaged index shows only here or when it is used.</summary>
    private void CheckPages()
    {
        using var db = CreateContext();
        db.Database.OpenConnection();
        using var command = db.Database.GetDbConnection().CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        if (command.ExecuteScalar() is not "ok" and var problem)
        {
            throw new SqliteException($"the file's pages do not hold together: {problem}", Corrupt);
        }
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
