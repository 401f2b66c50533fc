using Newtonsoft.Json;
using System.Net.Http.Headers;
using System.Text;
using NimbleBridge.Protocol;

namespace NimbleBridge.Tool;

/// <summary>Another copy of the game, speaking to the player's server over HTTP as the game does, without a screen.</summary>
internal sealed class OtherDevice(Uri server) : IDisposable
{
    private readonly HttpClient _http = new() { BaseAddress = new Uri(server, "api/") };

    public string Token { get; private set; } = "";

    /// <summary>A new anonymous account, as on a device that has just been installed.</summary>
    public static OtherDevice SignUp(Uri server)
    {
        var device = new OtherDevice(server);
        device.Token = device.Send<AnonymousSignIn>(HttpMethod.Post, "../" + AnonymousSignIn.Path).Token;
        return device;
    }

    /// <summary>The player's own device, as far as the server can tell.</summary>
    public static OtherDevice Of(Uri server, string token) => new(server) { Token = token };

    /// <summary>Links the player's account to a recovery code, and loads that account here.</summary>
    public void LoadAccountOf(string playersToken)
    {
        var code = RecoveryCode.Create();
        using (var player = new OtherDevice(new Uri(_http.BaseAddress!, "..")) { Token = playersToken })
        {
            player.Send<User>(HttpMethod.Post, "users/current/account/apple/_connect", new SocialToken { Apple = code });
        }

        Send<User>(HttpMethod.Post, "users/current/account/apple/_load", new SocialToken { Apple = code });
    }

    public UserGameProgress Progress => Send<User>(HttpMethod.Get, "users/current").UserGameProgress!;

    public void Upload(UserGameProgress progress) =>
        Send<UserGameProgress>(HttpMethod.Put, "users/current/game_progress", progress);

    /// <summary>Asks, and gives the status of the answer, whatever it is.</summary>
    public int Status(HttpMethod method, string path)
    {
        using var request = new HttpRequestMessage(method, path);
        request.Headers.Authorization = Token.Length > 0 ? new AuthenticationHeaderValue("Bearer", Token) : null;
        using var response = _http.Send(request);
        return (int)response.StatusCode;
    }

    public void Dispose() => _http.Dispose();

    private T Send<T>(HttpMethod method, string path, object? body = null)
    {
        using var request = new HttpRequestMessage(method, path);
        request.Headers.Authorization = Token.Length > 0 ? new AuthenticationHeaderValue("Bearer", Token) : null;
        request.Content = body is null ? null : new StringContent(JsonConvert.SerializeObject(body), Encoding.UTF8, "application/json");
        using var response = _http.Send(request);
        var text = response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().GetAwaiter().GetResult();
        return JsonConvert.DeserializeObject<T>(text)!;
    }
}
