using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using Newtonsoft.Json;
using NimbleBridge.Bridge;
using NimbleBridge.Protocol;
using NimbleBridge.Server;

namespace NimbleBridge.Tool;

/// <summary>One player's connection to a server, which times its reads.</summary>
internal sealed class ServerCaller(Uri address) : IDisposable
{
    private readonly HttpClient _http = new() { BaseAddress = new Uri(address, "api/") };

    /// <summary>How long each GET took, in milliseconds.</summary>
    public ConcurrentQueue<double> Reads { get; } = [];

    public int Requests { get; private set; }

    /// <summary>A legal result that takes no time to find.</summary>
    public static GameResult QuickResult(Protocol.Game game)
    {
        var hand = Deals.BridgeTools.GenerateHandFromGame(game);
        hand.Bids = AuctionRules.Parse("1N:P:P:P", hand.Dealer);
        AuctionRules.SetContract(hand);
        var play = new PlayState(hand);
        play.Start();
        while (CardHeuristics.Choose(play) is { } card)
        {
            play.PlayCard(card);
        }

        return TableResult.Of(hand, BiddingSystem.SaycStandard);
    }

    public async Task SignInAsync() => _http.DefaultRequestHeaders.Authorization =
        new AuthenticationHeaderValue("Bearer", (await CallAsync<AnonymousSignIn>(HttpMethod.Post, "../" + AnonymousSignIn.Path)).Token);

    public async Task<T> CallAsync<T>(HttpMethod method, string path, object? body = null)
    {
        using var answer = new MemoryStream();
        await SendAsync(method, path, body, answer);
        return JsonConvert.DeserializeObject<T>(System.Text.Encoding.UTF8.GetString(answer.ToArray()))!;
    }

    /// <summary>Asks again, as the game does, while the server says that it is still at work; a read is timed to its answer.</summary>
    /// <exception cref="HttpRequestException">The server didn't answer with success.</exception>
    public async Task SendAsync(HttpMethod method, string path, object? body = null, Stream? answer = null)
    {
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            using var request = new HttpRequestMessage(method, path);
            request.Content = body is null ? null : new StringContent(JsonConvert.SerializeObject(body));
            using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            if (response.StatusCode == HttpStatusCode.ServiceUnavailable && response.Headers.RetryAfter?.Delta is { } pause)
            {
                await Task.Delay(pause);
                continue;
            }

            await response.EnsureSuccessStatusCode().Content.CopyToAsync(answer ?? Stream.Null);
            break;
        }

        Requests++;

        if (method == HttpMethod.Get)
        {
            Reads.Enqueue(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    public void Dispose() => _http.Dispose();
}
