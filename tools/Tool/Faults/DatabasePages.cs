using Microsoft.Data.Sqlite;

namespace NimbleBridge.Tool;

/// <summary>Damages a page inside the server's database, as a failing disk would, leaving its header readable.</summary>
internal static class DatabasePages
{
    /// <summary>The index that every signed-in request reads.</summary>
    public const string SignInIndex = "IX_SignIns_TokenHash";

    /// <summary>Overwrites the index's first page, after moving what the journal holds into the file.</summary>
    public static void Garble(string database, string index = SignInIndex)
    {
        long page, size;
        using (var connection = new SqliteConnection($"Data Source={database};Pooling=False"))
        {
            connection.Open();
            new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", connection).ExecuteNonQuery();
            page = (long)new SqliteCommand($"SELECT rootpage FROM sqlite_master WHERE name = '{index}'", connection).ExecuteScalar()!;
            size = (long)new SqliteCommand("PRAGMA page_size", connection).ExecuteScalar()!;
        }

        using var file = File.OpenWrite(database);
        file.Position = (page - 1) * size;
        file.Write(Enumerable.Repeat((byte)0x5A, (int)size).ToArray());
    }

    /// <summary>The file with its journal, in bytes.</summary>
    public static long Size(string database) =>
        new[] { "", "-wal", "-shm" }.Select(end => new FileInfo(database + end)).Where(file => file.Exists).Sum(file => file.Length);
}
