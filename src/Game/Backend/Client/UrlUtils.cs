using System.Globalization;
using System.Net;

namespace NimbleBridge.Backend;

/// <summary>Builds the addresses of the server's calls.</summary>
public static class UrlUtils
{
    public static string GetCallUrl(string path, IReadOnlyDictionary<string, object>? query = null) =>
        Config.ApiUrl + path + (query is { Count: > 0 } ? "?" + GetQueryString(query) : "");

    public static string GetQueryString(IReadOnlyDictionary<string, object>? query) => string.Join('&',
        query?.Select(pair => $"{pair.Key}={WebUtility.UrlEncode(Convert.ToString(pair.Value, CultureInfo.InvariantCulture))}") ?? []);

    /// <summary>An id as one segment of a path, whatever characters it holds.</summary>
    public static string Segment(string id) => Uri.EscapeDataString(id);
}
