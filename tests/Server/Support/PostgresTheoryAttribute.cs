namespace NimbleBridge.Server.Tests;

/// <summary>A theory about servers that share a PostgreSQL database, which runs only while the tests run on one.</summary>
public sealed class PostgresTheoryAttribute : TheoryAttribute
{
    public PostgresTheoryAttribute() => Skip = TestServer.PostgresServer is null ? "PostgreSQL only" : null;
}
