using System.Net;
using System.Text;
using Newtonsoft.Json;
using R3;

namespace NimbleBridge.Backend;

/// <summary>
/// The one road to the server. Every answer comes on a later frame, and nothing is retried, save a request that the server asks to
/// repeat while it works on the answer.
/// </summary>
public static class Connection
{
    private static readonly PerWorld<PendingRequests> Pending = new(() => new PendingRequests());

    /// <summary>Sends a call with the bearer token, and reads the reply as the named member of T.</summary>
    public static void Call<T>(string? responsePropertyName, string url, object? postData, HttpMethod method, Action<T>? handler,
        Action? requestFailureHandler)
        where T : BaseResponse =>
        CallTellingStatus(responsePropertyName, url, postData, method, handler,
            requestFailureHandler is null ? null : _ => requestFailureHandler());

    /// <summary>Like <see cref="Call{T}"/>, but a failure is told the reply's status: null when none came, 2xx when it was unreadable.</summary>
    public static void CallTellingStatus<T>(string? responsePropertyName, string url, object? postData, HttpMethod method, Action<T>? handler,
        Action<HttpStatusCode?>? onFailure)
        where T : BaseResponse
    {
        var body = postData is null ? null : JsonConvert.SerializeObject(postData);
        Pending.Value.Begin();
        AnonymousAuth.Instance.GetToken(token =>
        {
            if (token is null)
            {
                Pending.Value.End(succeeded: false, () => onFailure?.Invoke(null));
                return;
            }

            var request = new HttpRequestMessage(method, url);
            request.Headers.TryAddWithoutValidation("authorization", $"Bearer {token}");
            request.Content = body is null ? null : new StringContent(body, Encoding.UTF8, "application/json");
            var shownBody = postData is SocialToken ? "" : body;
            LogColor.Log(LogColor.Magenta, $"[{World.Current.Clock.GetLocalNow():G}] CALLING SERVER {url} \nBODY: {shownBody}");
            Http.SendPatiently(request, reply =>
            {
                if (reply.Status == HttpStatusCode.Unauthorized)
                {
                    AnonymousAuth.Instance.Reject(token);
                }

                Pending.Value.End(Deliver(responsePropertyName, request, reply, handler), () => onFailure?.Invoke(reply.Status));
            });
        });
    }

    /// <summary>
    /// Finds out whether the server is reachable. If it is, and the next request then fails on its own, that counts as unavailable too.
    /// With <paramref name="onTryAgain"/>, unavailable also shows the no-connection dialog. Dispose the result to ignore the outcome.
    /// </summary>
    public static IDisposable Check(Action? onAvailable, Action? onUnAvailable, Action? onTryAgain = null)
    {
        return Check(isAvailable =>
        {
            if (isAvailable)
            {
                Pending.Value.OnLoneFailure = Unavailable;
                onAvailable?.Invoke();
            }
            else
            {
                Unavailable();
            }
        });

        void Unavailable()
        {
            onUnAvailable?.Invoke();
            if (onTryAgain is not null)
            {
                PopupManager.Instance.ShowNoConnectionPopup(onTryAgain);
            }
        }
    }

    /// <summary>Tells <paramref name="action"/> whether the server is reachable, and does nothing else.</summary>
    public static IDisposable Check(Action<bool> action)
    {
        var isWanted = true;
        Http.Send(new HttpRequestMessage(HttpMethod.Get, Config.PingUrl), reply =>
        {
            var isAvailable = (int?)reply.Status < 400;
            if (!isAvailable)
            {
                Log.Warning($"The server failed the check: {reply.Status?.ToString() ?? reply.Error?.GetType().Name} {reply.Error?.Message}");
            }

            if (isWanted)
            {
                action(isAvailable);
            }
        }, GameApp.Options.CheckTimeout);
        return Disposable.Create(() => isWanted = false);
    }

    private static bool Deliver<T>(string? name, HttpRequestMessage request, HttpReply reply, Action<T>? handler)
        where T : BaseResponse
    {
        if (!reply.IsSuccess)
        {
            LogFailure(name, request, reply);
            return false;
        }

        try
        {
            var response = ReplyReader.Read<T>(name, request, reply);
            if (response.IsSuccess)
            {
                handler?.Invoke(response);
            }

            return response.IsSuccess;
        }
        catch (Exception error)
        {
            // The caller's failure path must still run, or its spinner would stay up for good.
            Log.Error($"Error: {name}");
            if (error is JsonException or InvalidDataException)
            {
                CrashReporter.Report(error);
            }
            else
            {
                World.Current.Report(error, $"The handler of {request.RequestUri}");
            }

            return false;
        }
    }

    private static void LogFailure(string? name, HttpRequestMessage request, HttpReply reply)
    {
        if (reply.Status is { } status)
        {
            Log.Error($"Status Code: {(int)status} {reply.Text}");
        }
        else
        {
            Log.Error($"No answer from {request.RequestUri}: {reply.Error?.GetType().Name} {reply.Error?.Message}");
        }

        Log.Error("SOME_CONNECTION_FAIL");
        if (name is not null)
        {
            Log.Error($"CODE   {name}");
        }
    }
}
