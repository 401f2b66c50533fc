using Microsoft.EntityFrameworkCore.Design;

namespace NimbleBridge.Server;

/// <summary>How <c>dotnet ef</c> gets at the SQLite file's tables when it writes a migration.</summary>
internal sealed class MigrationToolFactory : IDesignTimeDbContextFactory<ServerDb>
{
    public ServerDb CreateDbContext(string[] args) => new(new DbContextOptionsBuilder<ServerDb>().UseSqlite().Options);
}
