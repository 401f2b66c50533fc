using System.Diagnostics;
using System.Net;

namespace NimbleBridge.Backend;

/// <summary>Sends a request off the main thread and hands its outcome back on a later frame.</summary>
internal static class Http
{
    private const int MaxReplyBytes = 16 * 1024 * 1024;

    // However often the server asks to come back, the caller hears of it at last.
    private static readonly TimeSpan MostPatience = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan ShortestPause = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(5);

    // A proxy named in the environment must not see, or break, the traffic to a server on this machine.
    private static readonly HttpClient Local = CreateClient(useProxy: false);
    private static readonly HttpClient Remote = CreateClient(useProxy: true);

    public static void Send(HttpRequestMessage request, Action<HttpReply> done, TimeSpan? timeout = null)
    {
        var limit = timeout ?? GameApp.Options.RequestTimeout;
        World.Current.Background.Await(Task.Run(() => SendAsync(request, limit)), done);
    }

    /// <summary>
    /// Like <see cref="Send"/>, but while the server answers that it is still at work on the answer, such as while its computer
    /// players finish a deal, it asks again when the server says, and hands back only the answer that ends the wait.
    /// </summary>
    public static void SendPatiently(HttpRequestMessage request, Action<HttpReply> done)
    {
        var limit = GameApp.Options.RequestTimeout;
        World.Current.Background.Await(Task.Run(() => SendPatientlyAsync(request, limit)), done);
    }

    private static async Task<HttpReply> SendPatientlyAsync(HttpRequestMessage request, TimeSpan timeout)
    {
        var (body, started) = (request.Content is null ? null : await request.Content.ReadAsByteArrayAsync(), Stopwatch.GetTimestamp());
        for (var attempt = request; ; attempt = Copy(request, body))
        {
            var reply = await SendAsync(attempt, timeout);
            if (reply.ComeBackAfter is not { } pause || Stopwatch.GetElapsedTime(started) > MostPatience)
            {
                return reply;
            }

            await Task.Delay(TimeSpan.FromTicks(Math.Clamp(pause.Ticks, ShortestPause.Ticks, LongestPause.Ticks)));
        }
    }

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
            var comeBack = response.StatusCode == HttpStatusCode.ServiceUnavailable ? response.Headers.RetryAfter?.Delta : null;
            return new HttpReply(response.StatusCode, await response.Content.ReadAsByteArrayAsync(limit.Token), headers)
            {
                ComeBackAfter = comeBack,
            };
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return HttpReply.None(error);
        }
    }

    /// <summary>A request can be sent only once.</summary>
    private static HttpRequestMessage Copy(HttpRequestMessage request, byte[]? body)
    {
        var copy = new HttpRequestMessage(request.Method, request.RequestUri);
        foreach (var (name, values) in request.Headers)
        {
            copy.Headers.TryAddWithoutValidation(name, values);
        }

        if (body is not null)
        {
            copy.Content = new ByteArrayContent(body);
            foreach (var (name, values) in request.Content!.Headers)
            {
                copy.Content.Headers.TryAddWithoutValidation(name, values);
            }
        }

        return copy;
    }

    private static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
    {
        MaxResponseContentBufferSize = MaxReplyBytes,
    };
}
