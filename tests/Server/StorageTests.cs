/*
 * Checks that the migrations fit the model on both kinds of database, and that the server gets
 * over a damaged, half-migrated or refusing SQLite file. The damage tests sign a player up, spoil
 * the file, and then start the server or send it requests. The spoilt file must end up under its
 * own name with .damaged added, and the old player's token must then get 401. Faults that a test
 * expects have to be cleared before it ends, because DisposeAsync fails on those left over.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Metadata;

namespace NimbleBridge.Server.Tests;

/// <summary>The database file, in good times and bad.</summary>
public sealed class StorageTests : TestServer
{
    [Fact]
    public void The_migrations_match_the_tables_of_the_database_in_use()
    {
        Assert.False(Stored(db => db.Database.HasPendingModelChanges()));
        // The last part of a provider's name is the kind of database, as in
        // Microsoft.EntityFrameworkCore.Sqlite. This shows that the run really uses the database
        // that PostgresServer chose.
        Assert.Equal(PostgresServer is null ? "Sqlite" : "PostgreSQL", Stored(db => db.Database.ProviderName)!.Split('.')[^1]);
    }

    [Fact]
    public void Both_kinds_of_database_have_the_same_tables_and_migrations_that_match_them()
    {
        using var sqlite = new MigrationToolFactory().CreateDbContext([]);
        using var postgres = new PostgresMigrationToolFactory().CreateDbContext([]);
        // HasPendingModelChanges compares the model with the migrations' snapshot and opens no
        // connection, so the PostgreSQL half needs no server.
        Assert.False(sqlite.Database.HasPendingModelChanges());
        Assert.False(postgres.Database.HasPendingModelChanges());
        Assert.Equal(Describe(sqlite), Describe(postgres));
        // Two empty lists would be equal too, so one known line is looked for, an array column
        // that both kinds must describe alike.
        Assert.Contains("Deals.ComputerIds Int32[]", Describe(sqlite));
    }

    /// <summary>Every table, column, key, index and reference, as each kind of database has them but for its own types.</summary>
    private static List<string> Describe(ServerDb db)
    {
        var model = db.GetService<IDesignTimeModel>().Model.GetRelationalModel();
        // Sorted, so that a different order of tables or columns does not count as a difference.
        return [.. model.Tables.SelectMany(table => Describe(table)).Order()];
    }

    private static IEnumerable<string> Describe(ITable table)
    {
        foreach (var column in table.Columns)
        {
            // Names the .NET type and not the column's own, since the two databases call their
            // column types by different names.
            yield return $"{table.Name}.{column.Name} {column.PropertyMappings.First().Property.ClrType.Name}{(column.IsNullable ? "?" : "")}";
        }

        yield return $"{table.Name} key {string.Join(",", table.PrimaryKey!.Columns.Select(column => column.Name))}";
        foreach (var index in table.Indexes)
        {
            yield return $"{table.Name} index {string.Join(",", index.Columns.Select(column => column.Name))} {(index.IsUnique ? "unique" : "")}";
        }

        foreach (var reference in table.ForeignKeyConstraints)
        {
            yield return $"{table.Name} references {reference.PrincipalTable.Name} by "
                + $"{string.Join(",", reference.Columns.Select(column => column.Name))} {reference.OnDeleteAction}";
        }
    }

    [SqliteTheory]
    [InlineData("not a database at all")]
    [InlineData("cut short")]
    public async Task A_damaged_database_is_set_aside_unchanged_and_a_fresh_one_started(string damage)
    {
        var player = await NewPlayer();
        await Stop();
        // Cut short, the file keeps its first 8192 bytes and so its SQLite header. The other
        // damage is 500 times 15 characters, 7500 bytes with no header at all.
        var damaged = damage == "cut short"
            ? File.ReadAllBytes(DatabasePath)[..8192]
            : Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("not a database ", 500)));
        File.WriteAllBytes(DatabasePath, damaged);

        await StartsAfreshBesideTheDamagedCopy(player, damaged);
    }

    [SqliteFact]
    public async Task A_damaged_page_whose_header_still_reads_is_found_at_start()
    {
        var player = await NewPlayer();
        await Stop();
        GarbleIndex("IX_SignIns_TokenHash");
        // Read after the garbling, so that the copy set aside is compared with the damaged bytes
        // and not with the sound ones.
        var damaged = File.ReadAllBytes(DatabasePath);

        await StartsAfreshBesideTheDamagedCopy(player, damaged);
    }

    /// <summary>The next start sets the damaged file aside whole, says so once, and serves a fresh database.</summary>
    private async Task StartsAfreshBesideTheDamagedCopy(Client player, byte[] damaged)
    {
        await Start();

        Assert.Equal(damaged, File.ReadAllBytes(DatabasePath + ".damaged"));
        Assert.Contains("set aside as", Assert.Single(Faults));
        Faults.Clear();
        // The fresh database does not know the old token. The sign-up that follows shows that it
        // takes writes.
        Assert.Equal(401, await player.Status("GET", "users/current"));
        await NewPlayer();
    }

    [SqliteFact]
    public async Task A_damaged_page_met_by_a_request_sets_the_file_aside_and_the_health_check_says_so_until_it_is()
    {
        var player = await NewPlayer();
        // Moves what is still in the write-ahead log into the main file. Otherwise SQLite could
        // read the index page from the log, and the garbled one in the file would go unnoticed.
        Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        GarbleIndex("IX_SignIns_TokenHash");
        // A folder in the way of the damaged copy's name keeps the file where it is, at first.
        Directory.CreateDirectory(DatabasePath + ".damaged");

        // Status asks again while a 503 names a time to come back, so the 503 that it returns here
        // names none.
        Assert.Equal(503, await player.Status("GET", "users/current"));
        Assert.Equal(503, await Stranger().Status("GET", "../healthcheck"));
        Directory.Delete(DatabasePath + ".damaged");
        // The way is clear now, yet this request still gets 503. The next one is answered from the
        // fresh database.
        Assert.Equal(503, await player.Status("GET", "users/current"));

        Assert.Equal(401, await player.Status("GET", "users/current"));
        Assert.Equal(200, await Stranger().Status("GET", "../healthcheck"));
        Assert.True(File.Exists(DatabasePath + ".damaged"));
        // Looks for one fault among possibly several, as the server may also have logged while the
        // folder was in the way.
        Assert.Contains(Faults, fault => fault.Contains("set aside as"));
        Faults.Clear();
        await NewPlayer();
    }

    [SqliteFact]
    public async Task A_damaged_page_that_no_request_reads_is_found_by_the_health_check_which_sets_the_file_aside()
    {
        var player = await NewPlayer();
        Assert.Equal(200, await Stranger().Status("GET", "../healthcheck"));
        Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        GarbleIndex("IX_Tournaments_Uid");
        // This request does not need the garbled index and still succeeds, which leaves the damage
        // for the health check to find.
        Assert.Equal(200, await player.Status("GET", "users/current"));

        // The check made before the damage found the pages sound. Once PageSurvey.StandsFor has
        // passed, that finding no longer counts and the pages are looked at again.
        Clock.Advance(PageSurvey.StandsFor);
        Assert.Equal(503, await Stranger().Status("GET", "../healthcheck"));

        Assert.Equal(200, await Stranger().Status("GET", "../healthcheck"));
        Assert.True(File.Exists(DatabasePath + ".damaged"));
        Assert.Contains("the health check met a damaged page", Assert.Single(Faults));
        Faults.Clear();
        Assert.Equal(401, await player.Status("GET", "users/current"));
    }

    [SqliteFact]
    public async Task A_server_killed_while_migrating_starts_again()
    {
        await Stop();
        File.Delete(DatabasePath);
        // Builds a new file that holds only the lock row which Entity Framework writes while it
        // migrates. A killed process leaves that row behind, and a start that waited for it to go
        // would hang, hence the time limit below.
        Execute("CREATE TABLE __EFMigrationsLock (Id INTEGER PRIMARY KEY, Timestamp TEXT); INSERT INTO __EFMigrationsLock VALUES (1, '')");
        await Start().WaitAsync(TimeSpan.FromMinutes(1));
        await NewPlayer();
    }

    [SqliteFact]
    public async Task A_write_that_fails_half_way_is_reported_and_undone()
    {
        var player = await NewPlayer();
        // RAISE(FAIL) stops the statement but neither undoes earlier changes nor ends the
        // transaction, so it is up to the server to undo what it wrote before the first play.
        Execute("CREATE TRIGGER Full BEFORE INSERT ON Plays BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        var before = Everything();
        Assert.Equal(503, await player.Status("POST", "tournaments/daily"));
        Assert.Equal(before, Everything());
        // The log must tell of the failure without giving away the player's token.
        Assert.DoesNotContain(player.Token, Assert.Single(Faults));
        Faults.Clear();

        Execute("DROP TRIGGER Full");
        await player.Enter("daily");
    }

    /// <summary>Overwrites the first page of an index, as a failing disk would, and leaves the file's header as it was.</summary>
    private void GarbleIndex(string index)
    {
        long page, size;
        using (var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            connection.Open();
            // Every index has a root page, whose number SQLite keeps in sqlite_master. For an
            // unknown name the result is null and the cast throws.
            page = (long)new SqliteCommand($"SELECT rootpage FROM sqlite_master WHERE name = '{index}'", connection).ExecuteScalar()!;
            size = (long)new SqliteCommand("PRAGMA page_size", connection).ExecuteScalar()!;
        }

        // OpenWrite does not shorten the file, so the bytes outside the chosen page stay as they
        // were.
        using var file = File.OpenWrite(DatabasePath);
        // SQLite counts pages from 1: with pages of 4096 bytes, page 5 starts at 4 * 4096 = 16384.
        // The header is on page 1, out of reach of an index.
        file.Position = (page - 1) * size;
        file.Write(Enumerable.Repeat((byte)0x5A, (int)size).ToArray());
    }

    private void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
