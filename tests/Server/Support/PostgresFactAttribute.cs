namespace NimbleBridge.Server.Tests;

/// <summary>A test of servers that share a PostgreSQL database, which runs only while the tests run on one.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute() => Skip = TestServer.PostgresServer is null ? "PostgreSQL only" : null;
}
