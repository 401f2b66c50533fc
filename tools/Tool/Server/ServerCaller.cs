using System.Collections.Concurrent;
using System.Diagnostics;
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

    /// <exception cref="HttpRequestException">The server didn't answer with success.</exception>
    public async Task SendAsync(HttpMethod method, string path, object? body = null, Stream? answer = null)
    {
        using var request = new HttpRequestMessage(method, path);
        request.Content = body is null ? null : new StringContent(JsonConvert.SerializeObject(body));
        var start = Stopwatch.GetTimestamp();
        using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        await response.EnsureSuccessStatusCode().Content.CopyToAsync(answer ?? Stream.Null);
        if (method == HttpMethod.Get)
        {
            Reads.Enqueue(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Requests++;
    }

    public void Dispose() => _http.Dispose();
}
