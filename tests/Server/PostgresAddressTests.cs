using System.Diagnostics;
using Npgsql;

namespace NimbleBridge.Server.Tests;

/// <summary>The ways of naming a PostgreSQL database on the command line.</summary>
public sealed class PostgresAddressTests
{
    [Theory]
    [InlineData("postgres://bridge:p%40ss@db.example.org:5433/nimble?sslmode=require", "db.example.org", 5433, "nimble", "bridge", "p@ss")]
    [InlineData("postgresql://bridge@[::1]/nimble", "::1", 5432, "nimble", "bridge", null)]
    [InlineData("postgres://localhost/nimble", "localhost", 5432, "nimble", null, null)]
    [InlineData("Host=/run/postgresql;Database=nimble;Username=bridge", "/run/postgresql", 5432, "nimble", "bridge", null)]
    public void An_address_or_a_connection_string_names_the_same_parts(
        string given, string host, int port, string database, string? user, string? password)
    {
        var built = new NpgsqlConnectionStringBuilder(PostgresAddress.ToConnectionString(given));
        Assert.Equal((host, port, database, user, password), (built.Host, built.Port, built.Database, built.Username, built.Password));
        Assert.Equal(given.Contains("sslmode") ? SslMode.Require : SslMode.Prefer, built.SslMode);
    }

    [Theory]
    [InlineData("postgres://bridge:secret@db.example.org/nimble?nonsense=1")]
    [InlineData("Host=db;Password=secret;Nonsense=1")]
    public void A_bad_one_is_refused_without_repeating_its_password(string given) =>
        Assert.DoesNotContain("secret", Assert.Throws<FormatException>(() => PostgresAddress.ToConnectionString(given)).Message);

    [Fact]
    public async Task The_standalone_server_given_a_bad_database_says_so_without_its_password_and_stops()
    {
        var server = Path.ChangeExtension(typeof(ServerHost).Assembly.Location, null);
        var data = Directory.CreateTempSubdirectory("nimble-server-");
        var start = new ProcessStartInfo(server, ["--database", "postgres://bridge:secret@db.invalid/nimble?nonsense=1", "--data", data.FullName])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };

        using var process = Process.Start(start)!;
        var error = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        data.Delete(recursive: true);

        Assert.Equal(1, process.ExitCode);
        Assert.Contains("The server can't start", error);
        Assert.DoesNotContain("secret", error);
    }
}
