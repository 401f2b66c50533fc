using System.Security.Cryptography.X509Certificates;

namespace NimbleBridge.Server;

/// <summary>How a server is set up.</summary>
public sealed record ServerOptions
{
    /// <summary>The SQLite file. It and its folder are made when missing.</summary>
    public required string DatabasePath { get; init; }

    /// <summary>
    /// A PostgreSQL database in place of the SQLite file, which servers may share: a <c>postgres://</c> address or a connection
    /// string. Its password is better kept where PostgreSQL's own tools look for one than written here.
    /// </summary>
    public string? Postgres { get; init; }

    /// <summary>Where to listen; port 0 takes a free one.</summary>
    public string Url { get; init; } = "http://127.0.0.1:0";

    /// <summary>
    /// Whether other sockets of this user may be bound to the address beside the server's, as one that holds a stopped server's port
    /// until it starts again, so that no other program is handed the port meanwhile.
    /// </summary>
    public bool SharesAddress { get; init; }

    /// <summary>The certificate for an HTTPS address.</summary>
    public X509Certificate2? Certificate { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the deals and the field repeat from run to run. Tokens and ids never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>The newest version of the game; an older game offers to update.</summary>
    public float ClientVersion { get; init; } = 1.43f;

    public bool ForceUpdate { get; init; }

    /// <summary>The page from which to get <see cref="ClientVersion"/>.</summary>
    public string AppUrl { get; init; } = "";

    public FieldOptions Field { get; init; } = new();

    public RateLimits Limits { get; init; } = new();

    /// <summary>Is told of every fault, from any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
