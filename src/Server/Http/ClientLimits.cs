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

    public static IServiceCollection AddClientLimits(this IServiceCollection services, RateLimits limits) => services.AddRateLimiter(
        rationing => rationing
            .AddPolicy(SignUps, http => Partition(http, limits, limits.SignUpsPerHour, TimeSpan.FromHours(1)))
            .AddPolicy(Deals, http => Partition(http, limits, limits.DealsPerMinute, TimeSpan.FromMinutes(1)))
            .OnRejected = (rejected, _) => RefuseAsync(rejected.HttpContext, rejected.Lease));

    private static RateLimitPartition<string> Partition(HttpContext http, RateLimits limits, int burst, TimeSpan period)
    {
        var address = http.Connection.RemoteIpAddress;
        if (address is not null && IPAddress.IsLoopback(address) && !limits.LimitsLoopback)
        {
            return RateLimitPartition.GetNoLimiter("loopback");
        }

        return RateLimitPartition.GetTokenBucketLimiter(ClientOf(address), _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = Math.Max(1, burst),
            TokensPerPeriod = 1,
            ReplenishmentPeriod = period / Math.Max(1, burst),
            QueueLimit = 0,
        });
    }

    /// <summary>The name of the client that the ration is kept for.</summary>
    internal static string ClientOf(IPAddress? address)
    {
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

    private static async ValueTask RefuseAsync(HttpContext http, RateLimitLease lease)
    {
        if (lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
        {
            http.Response.Headers.RetryAfter = $"{Math.Ceiling(wait.TotalSeconds)}";
        }

        await Dispatcher.RefuseAsync(http, Refusal.TooMany());
    }
}
