using System.Net;

namespace NimbleBridge.Server;

/// <summary>
/// How many anonymous sign-ups and new deals one client address may ask for, so that nobody can keep the server working without end.
/// Each is a burst that refills evenly over its period; a real player never meets either.
/// </summary>
public sealed record RateLimits
{
    /// <summary>A whole club signing up at once from behind one router fits in the burst.</summary>
    public int SignUpsPerHour { get; init; } = 60;

    /// <summary>
    /// New Just Play deals, fresh ones included, and entries into tournaments, each of which may bring new deals. A player who skips
    /// deals as fast as they come takes about one in 10 seconds.
    /// </summary>
    public int DealsPerMinute { get; init; } = 30;

    /// <summary>
    /// Whether loopback is limited too. It is this machine: the game's own server, and the tools that sign up many players at once. A
    /// request that a proxy on the same machine passes on is limited either way, for the client that its X-Forwarded-For names.
    /// </summary>
    public bool LimitsLoopback { get; init; }

    /// <summary>
    /// The proxies on other machines, such as a load balancer before several servers, whose X-Forwarded-For is believed as a proxy's
    /// on this machine is. Any other sender's header is ignored, for a client could write anything there.
    /// </summary>
    public IReadOnlyList<IPNetwork> Proxies { get; init; } = [];
}
