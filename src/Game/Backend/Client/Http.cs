namespace NimbleBridge.Backend;

/// <summary>Sends a request off the main thread and hands its outcome back on a later frame.</summary>
internal static class Http
{
    private const int MaxReplyBytes = 16 * 1024 * 1024;

    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    // A proxy named in the environment must not see, or break, the traffic to a server on this machine.
    private static readonly HttpClient Local = CreateClient(useProxy: false);
    private static readonly HttpClient Remote = CreateClient(useProxy: true);

    public static void Send(HttpRequestMessage request, Action<HttpReply> done, TimeSpan? timeout = null) =>
        World.Current.Background.Await(Task.Run(() => SendAsync(request, timeout ?? DefaultTimeout)), done);

    private static async Task<HttpReply> SendAsync(HttpRequestMessage request, TimeSpan timeout)
    {
        if (request.RequestUri is not ({ IsAbsoluteUri: true } and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true })))
        {
            return HttpReply.None(new HttpRequestException("There is no server, or it is beyond this machine and does not use HTTPS."));
        }

        try
        {
            using var limit = new CancellationTokenSource(timeout);
            using var response = await (request.RequestUri.IsLoopback ? Local : Remote).SendAsync(request, limit.Token);
            var headers = response.Headers.Concat(response.Content.Headers).ToDictionary(each => each.Key, each => each.Value.ToList());
            return new HttpReply(response.StatusCode, await response.Content.ReadAsByteArrayAsync(limit.Token), headers);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return HttpReply.None(error);
        }
    }

    private static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
    {
        MaxResponseContentBufferSize = MaxReplyBytes,
    };
}
