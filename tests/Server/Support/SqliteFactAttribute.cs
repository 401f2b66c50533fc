namespace NimbleBridge.Server.Tests;

/// <summary>A test of what only the SQLite file does, which is skipped while the tests run on PostgreSQL.</summary>
public sealed class SqliteFactAttribute : FactAttribute
{
    public SqliteFactAttribute() => Skip = TestServer.PostgresServer is null ? null : "SQLite only";
}
