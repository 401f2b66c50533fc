using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;

namespace NimbleBridge.Server;

/// <summary>Rations the routes that make work, for each client address, and answers 429 beyond the ration.</summary>
internal static class ClientLimits
{
    public const string SignUps = "sign-ups", Deals = "deals";

    /// <summary>An IPv6 client commonly holds a whole /64, and could otherwise take a fresh address for each request.</summary>
    private const int SharedIPv6Bytes = 8;

    private const string LoopbackClient = "loopback", ForwardedFor = "X-Forwarded-For";

    public static IServiceCollection AddClientLimits(this IServiceCollection services, RateLimits limits) => services.AddRateLimiter(
        rationing => rationing
            .AddPolicy(SignUps, http => Partition(http, limits, SignUps))
            .AddPolicy(Deals, http => Partition(http, limits, Deals))
            .OnRejected = (rejected, _) => RefuseAsync(rejected.HttpContext, rejected.Lease));

    /// <summary>The burst and the period of each policy.</summary>
    public static (int Burst, TimeSpan Period) Of(string policy, RateLimits limits) => policy == SignUps
        ? (limits.SignUpsPerHour, TimeSpan.FromHours(1))
        : (limits.DealsPerMinute, TimeSpan.FromMinutes(1));

    /// <summary>The client whose ration a request takes from, or none when it is not rationed.</summary>
    public static string? RationedClient(HttpContext http, RateLimits limits)
    {
        var client = ClientFor(http.Connection.RemoteIpAddress, http.Request.Headers, limits.Proxies);
        return client == LoopbackClient && !limits.LimitsLoopback ? null : client;
    }

    private static RateLimitPartition<string> Partition(HttpContext http, RateLimits limits, string policy)
    {
        if (RationedClient(http, limits) is not { } client)
        {
            return RateLimitPartition.GetNoLimiter(LoopbackClient);
        }

        var (burst, period) = Of(policy, limits);
        return RateLimitPartition.GetTokenBucketLimiter(client, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = Math.Max(1, burst),
            TokensPerPeriod = 1,
            ReplenishmentPeriod = period / Math.Max(1, burst),
            QueueLimit = 0,
        });
    }

    /// <summary>The client that sent the request, or for whom this machine or a trusted proxy passed it on.</summary>
    internal static string ClientFor(IPAddress? sender, IHeaderDictionary headers, IReadOnlyList<IPNetwork> proxies)
    {
        var client = ClientOf(sender);
        return (client == LoopbackClient || IsProxy(sender, proxies)) && ForwardedClient(headers, proxies) is { } forwarded
            ? forwarded
            : client;
    }

    /// <summary>
    /// The client for whom a proxy passes the request on: the last address of its X-Forwarded-For, which is the one that the proxy
    /// added, or before it those that trusted proxies added as they passed it on to each other. A forwarded request is never this
    /// machine's own, whatever the header claims.
    /// </summary>
    internal static string? ForwardedClient(IHeaderDictionary headers, IReadOnlyList<IPNetwork>? proxies = null)
    {
        var hops = headers[ForwardedFor].SelectMany(value => (value ?? "").Split(',')).Select(hop => hop.Trim()).Where(hop => hop != "")
            .ToList();
        while (hops.Count > 1 && IPEndPoint.TryParse(hops[^1], out var passer) && IsProxy(passer.Address, proxies ?? []))
        {
            hops.RemoveAt(hops.Count - 1);
        }

        if (hops.LastOrDefault() is not { } last)
        {
            return null;
        }

        return "forwarded " + (IPEndPoint.TryParse(last, out var hop) ? ClientOf(hop.Address) : "unreadable");
    }

    private static bool IsProxy(IPAddress? sender, IReadOnlyList<IPNetwork> proxies) =>
        sender is not null && proxies.Any(proxy => proxy.Contains(sender.IsIPv4MappedToIPv6 ? sender.MapToIPv4() : sender));

    /// <summary>The name of the client that the ration is kept for.</summary>
    internal static string ClientOf(IPAddress? address)
    {
        if (address is not null && IPAddress.IsLoopback(address))
        {
            return LoopbackClient;
        }

        if (address is null)
        {
            return "unknown";
        }

        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4().ToString();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        var network = address.GetAddressBytes();
        Array.Clear(network, SharedIPv6Bytes, network.Length - SharedIPv6Bytes);
        return new IPAddress(network).ToString();
    }

    private static async ValueTask RefuseAsync(HttpContext http, RateLimitLease lease) => await Dispatcher.RefuseAsync(http,
        Refusal.TooMany(lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? (int)Math.Ceiling(wait.TotalSeconds) : null));
}
