using System.Net;
using System.Net.Http.Headers;

namespace NimbleBridge.Server.Tests;

/// <summary>Talks to the server as one game does.</summary>
public sealed class Client(HttpClient http, Func<Uri> address, string? token)
{
    public string Token => token!;

    /// <summary>A text is sent as it stands, anything else as JSON. While the server asks to be asked again, it is.</summary>
    public async Task<(HttpStatusCode Status, string Text)> Send(string method, string path, object? body = null)
    {
        while (true)
        {
            var (status, text, comeBack) = await SendOnce(method, path, body);
            if (comeBack is not { } pause)
            {
                return (status, text);
            }

            await Task.Delay(pause);
        }
    }

    /// <summary>The server's first answer, and when it asks to be asked again, if it does.</summary>
    public async Task<(HttpStatusCode Status, string Text, TimeSpan? ComeBack)> SendOnce(string method, string path, object? body = null)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(address(), "api/" + path));
        request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
        request.Content = body is null ? null : new StringContent(body as string ?? JsonConvert.SerializeObject(body));
        using var response = await http.SendAsync(request);
        var comeBack = response.StatusCode == HttpStatusCode.ServiceUnavailable ? response.Headers.RetryAfter?.Delta : null;
        return (response.StatusCode, await response.Content.ReadAsStringAsync(), comeBack);
    }

    /// <summary>The status, and the seconds after which a refused request would be served, where the answer says.</summary>
    public async Task<(int Status, double? RetryAfter)> Refused(string method, string path)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(address(), "api/" + path));
        request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
        using var response = await http.SendAsync(request);
        return ((int)response.StatusCode, response.Headers.RetryAfter?.Delta?.TotalSeconds);
    }

    public async Task<int> Status(string method, string path, object? body = null) => (int)(await Send(method, path, body)).Status;

    public async Task<string> Text(string method, string path, object? body = null)
    {
        var (status, text) = await Send(method, path, body);
        Assert.True(status == HttpStatusCode.OK, $"{method} {path}: {status} {text}");
        return text;
    }

    public Task<T> Get<T>(string path) => Call<T>("GET", path, null);

    public Task<T> Post<T>(string path, object? body = null) => Call<T>("POST", path, body);

    public Task<T> Put<T>(string path, object body) => Call<T>("PUT", path, body);

    public Task<User> Me() => Get<User>("users/current");

    public Task<RatingData> Rating() => Get<RatingData>("users/current/rating");

    public Task<AllTournamentsResponse> Overview() => Get<AllTournamentsResponse>("tournaments");

    public Task<TournamentResponse> Enter(string kind) => Post<TournamentResponse>("tournaments/" + kind);

    /// <summary>Passes a tournament deal out, for 0 points, and views its score.</summary>
    public async Task<TournamentHandDataWithRating> PassOut(TournamentResponse tournament, int deal)
    {
        await Text("PUT", tournament.Path(deal), Table.Play(tournament.Games![deal].Game, Table.PassOut));
        return await Get<TournamentHandDataWithRating>(tournament.Path(deal) + "/score");
    }

    /// <summary>Enters a tournament and passes out all its deals.</summary>
    public async Task<TournamentResponse> PlayThrough(string kind)
    {
        var tournament = await Enter(kind);
        for (var deal = 0; deal < tournament.Games!.Count; deal++)
        {
            await PassOut(tournament, deal);
        }

        return await Enter(kind);
    }

    public Task<TournamentRewardResponse> Collect(TournamentResponse tournament) =>
        Get<TournamentRewardResponse>(tournament.Path() + "/reward");

    private async Task<T> Call<T>(string method, string path, object? body) =>
        JsonConvert.DeserializeObject<T>(await Text(method, path, body))!;
}
