namespace NimbleBridge.Server;

/// <summary>The same tables in PostgreSQL, which has migrations of its own.</summary>
internal sealed class PostgresDb(DbContextOptions<PostgresDb> options) : ServerDb(options);
