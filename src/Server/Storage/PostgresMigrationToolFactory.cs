using Microsoft.EntityFrameworkCore.Design;

namespace NimbleBridge.Server;

/// <summary>How <c>dotnet ef</c> gets at PostgreSQL's tables when it writes a migration. It needs no database for that.</summary>
internal sealed class PostgresMigrationToolFactory : IDesignTimeDbContextFactory<PostgresDb>
{
    public PostgresDb CreateDbContext(string[] args) => new(new DbContextOptionsBuilder<PostgresDb>().UseNpgsql().Options);
}
