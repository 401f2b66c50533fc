using Npgsql;

namespace NimbleBridge.Server;

/// <summary>A PostgreSQL database named as <c>postgres://user:password@host:port/name?option=value</c>, or by a connection string.</summary>
internal static class PostgresAddress
{
    /// <exception cref="FormatException">It is neither.</exception>
    public static string ToConnectionString(string database)
    {
        if (!database.StartsWith("postgres://", StringComparison.Ordinal) && !database.StartsWith("postgresql://", StringComparison.Ordinal))
        {
            return Checked(() => new NpgsqlConnectionStringBuilder(database).ConnectionString);
        }

        var address = Checked(() => new Uri(database));
        var (user, password) = address.UserInfo.Split(':', 2) is [var name, var secret] ? (name, secret) : (address.UserInfo, null);
        var built = new NpgsqlConnectionStringBuilder
        {
            Host = address.Host.Trim('[', ']'),
            Port = address.IsDefaultPort || address.Port < 0 ? NpgsqlConnection.DefaultPort : address.Port,
            Database = Uri.UnescapeDataString(address.AbsolutePath.TrimStart('/')),
            Username = user.Length > 0 ? Uri.UnescapeDataString(user) : null,
            Password = password is null ? null : Uri.UnescapeDataString(password),
        };
        foreach (var pair in address.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, value) = pair.Split('=', 2) is [var k, var v] ? (k, v) : (pair, "");
            Checked(() => built[Uri.UnescapeDataString(key)] = Uri.UnescapeDataString(value));
        }

        return built.ConnectionString;
    }

    private static T Checked<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is ArgumentException or UriFormatException or KeyNotFoundException)
        {
            // The text may hold a password, so it is not repeated.
            throw new FormatException("The database is neither a postgres:// address nor a connection string.", error);
        }
    }
}
