using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using NimbleBridge.Foundation;

namespace NimbleBridge.Driver;

/// <summary>
/// Stands between a driven game and its server, on an address of its own, and passes every request on, but for those that it has been
/// told to answer itself, as a server that is briefly overwhelmed would.
/// </summary>
public sealed class ServerFront : ICloudServices, IDisposable
{
    private const int ListenAttempts = 5;

    private readonly HttpListener _listener;
    private readonly HttpClient _server = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Device.MachinePatience };
    private readonly Uri _serverAddress;
    private readonly ConcurrentQueue<(string Request, HttpStatusCode Status)> _answers = new();
    private readonly ConcurrentQueue<string> _failures = new();
    private readonly CancellationTokenSource _stopping = new();
    private (string Request, TaskCompletionSource Met)? _hold;

    public ServerFront(Uri server)
    {
        _serverAddress = server;
        (_listener, Address) = Listen();
        _ = Task.Run(ServeAsync);
    }

    public Uri Address { get; }

    /// <summary>Answers to come, in the order they were asked for, that no request has met yet.</summary>
    public IReadOnlyList<string> Unmet => [.. _answers.Select(answer => $"{answer.Request} answered {(int)answer.Status}")];

    /// <summary>The next request of this method and path gets this status, without reaching the server.</summary>
    public void AnswerOnce(HttpMethod method, string path, HttpStatusCode status) => _answers.Enqueue(($"{method} {path}", status));

    /// <summary>The next request of this method and path is kept unanswered until the front closes; the task ends when it comes.</summary>
    public Task HoldOnce(HttpMethod method, string path)
    {
        var met = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _hold = ($"{method} {path}", met);
        return met.Task;
    }

    /// <exception cref="DriverException">The front could not pass a request on.</exception>
    public void Dispose()
    {
        _stopping.Cancel();
        _listener.Close();
        _server.Dispose();
        _stopping.Dispose();
        if (_failures.TryDequeue(out var failure))
        {
            throw new DriverException($"The server's front failed: {failure}");
        }
    }

    Task<Uri> ICloudServices.PrepareAsync() => Task.FromResult(Address);

    // A listener can't take a free port by itself, so another program may take the one found free before the listener starts on it.
    private static (HttpListener Listener, Uri Address) Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var (listener, address) = (new HttpListener(), new Uri($"http://127.0.0.1:{FreePort()}/"));
            listener.Prefixes.Add(address.AbsoluteUri);
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attempt < ListenAttempts)
            {
                listener.Close();
            }
        }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            try
            {
                var context = await _listener.GetContextAsync();
                _ = Task.Run(() => AnswerAsync(context));
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        var (request, response) = (context.Request, context.Response);
        try
        {
            if (_hold is { } hold && hold.Request == $"{request.HttpMethod} {request.Url!.AbsolutePath}")
            {
                _hold = null;
                hold.Met.SetResult();
                await Task.Delay(Timeout.Infinite, _stopping.Token);
            }

            if (_answers.TryPeek(out var answer) && answer.Request == $"{request.HttpMethod} {request.Url!.AbsolutePath}"
                && _answers.TryDequeue(out _))
            {
                response.StatusCode = (int)answer.Status;
                response.Close();
                return;
            }

            using var passed = new HttpRequestMessage(new HttpMethod(request.HttpMethod), new Uri(_serverAddress, request.RawUrl!.TrimStart('/')));
            if (request.HasEntityBody)
            {
                using var body = new MemoryStream();
                await request.InputStream.CopyToAsync(body);
                passed.Content = new ByteArrayContent(body.ToArray());
                passed.Content.Headers.TryAddWithoutValidation("Content-Type", request.ContentType);
            }

            if (request.Headers["Authorization"] is { } authorization)
            {
                passed.Headers.TryAddWithoutValidation("Authorization", authorization);
            }

            using var reply = await _server.SendAsync(passed);
            response.StatusCode = (int)reply.StatusCode;
            if (reply.Content.Headers.ContentType is { } type)
            {
                response.ContentType = type.ToString();
            }

            await response.OutputStream.WriteAsync(await reply.Content.ReadAsByteArrayAsync());
            response.Close();
        }
        catch (Exception error) when (error is HttpRequestException or IOException or HttpListenerException or OperationCanceledException)
        {
            // A server that is down drops the connection; so does the front.
            response.Abort();
        }
        catch (Exception error)
        {
            _failures.Enqueue($"{request.HttpMethod} {request.RawUrl}: {error}");
            response.Abort();
        }
    }
}
