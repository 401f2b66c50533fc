namespace NimbleBridge.Server.Tests;

/// <summary>A theory about what only the SQLite file does, which is skipped while the tests run on PostgreSQL.</summary>
public sealed class SqliteTheoryAttribute : TheoryAttribute
{
    public SqliteTheoryAttribute() => Skip = TestServer.PostgresServer is null ? null : "SQLite only";
}
