using System.Data.Common;

namespace NimbleBridge.Server;

/// <summary>
/// Steps into every table and index of a SQLite file as far as its first row: a few page reads each, which find a damaged root page
/// or first leaf that no request has met yet. A survey that found all whole stands for a while, so that a caller who asks often
/// costs the file nothing more.
/// </summary>
internal sealed class PageSurvey(TimeProvider clock)
{
    /// <summary>How long a survey that found all whole stands for the next.</summary>
    public static readonly TimeSpan StandsFor = TimeSpan.FromSeconds(10);

    private const string Trees = "SELECT type, name, tbl_name FROM sqlite_master WHERE type IN ('table', 'index') AND rootpage > 0";

    private long _wholeAt = long.MinValue;

    /// <summary>Reads the first row of each tree, unless a recent survey found all whole.</summary>
    /// <exception cref="Microsoft.Data.Sqlite.SqliteException">A page could not be read, or does not hold together.</exception>
    public void Run(DbConnection connection)
    {
        // A clock put back makes the last survey stand no longer than it would have.
        var now = clock.GetUtcNow().UtcTicks;
        if (Interlocked.Read(ref _wholeAt) is var at && at != long.MinValue && TimeSpan.FromTicks(now - at) is { Ticks: >= 0 } age
            && age < StandsFor)
        {
            return;
        }

        foreach (var read in Reads(connection))
        {
            using var command = connection.CreateCommand();
            command.CommandText = read;
            command.ExecuteScalar();
        }

        Interlocked.Exchange(ref _wholeAt, now);
    }

    /// <summary>The file has changed beneath the last survey, which then stands no more.</summary>
    public void Forget() => Interlocked.Exchange(ref _wholeAt, long.MinValue);

    /// <summary>A table is read by its own tree, and an index by its own, whatever the planner would choose.</summary>
    private static List<string> Reads(DbConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = Trees;
        using var trees = command.ExecuteReader();
        var reads = new List<string>();
        while (trees.Read())
        {
            var (name, table) = (Quote(trees.GetString(1)), Quote(trees.GetString(2)));
            reads.Add(trees.GetString(0) == "table"
                ? $"SELECT 1 FROM {table} NOT INDEXED LIMIT 1"
                : $"SELECT 1 FROM {table} INDEXED BY {name} LIMIT 1");
        }

        return reads;
    }

    private static string Quote(string name) => $"\"{name.Replace("\"", "\"\"")}\"";
}
