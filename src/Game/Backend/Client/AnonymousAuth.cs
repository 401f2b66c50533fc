using Newtonsoft.Json;

namespace NimbleBridge.Backend;

/// <summary>This device's sign-in: a secret that the server hands out once, kept in a file that only the user can read.</summary>
internal sealed class AnonymousAuth
{
    public const string FileName = "SignIn.json";

    private static readonly PerWorld<AnonymousAuth> Instances = new(() => new AnonymousAuth());

    private readonly List<Action<string?>> _waiting = [];
    private string? _token = Helpers.LoadPersistentData<AnonymousSignIn>(FileName)?.Token;
    private bool _wasRejected;
    private bool _isCarryingOver;

    public static AnonymousAuth Instance => Instances.Value;

    /// <summary>Hands over the bearer token, signing in first if need be; null when that fails. Callers share one sign-in.</summary>
    public void GetToken(Action<string?> done)
    {
        if (!string.IsNullOrEmpty(_token) && !_isCarryingOver)
        {
            done(_token);
            return;
        }

        _waiting.Add(done);
        if (_waiting.Count == 1 && !_isCarryingOver)
        {
            Http.Send(new HttpRequestMessage(HttpMethod.Post, Config.ServerUrl + AnonymousSignIn.Path), OnSignInAnswered);
        }
    }

    /// <summary>The server no longer knows the token. Keeping it would leave the game offline for good.</summary>
    public void Reject(string token)
    {
        if (token == _token)
        {
            _token = null;
            _wasRejected = true;
            Saving.Try(files => files.SetAside(FileName, "rejected"));
        }
    }

    /// <summary>Drops a sign-in that the server has ended together with its account.</summary>
    public void Forget()
    {
        _token = null;
        Helpers.DeleteFile(FileName);
    }

    private void OnSignInAnswered(HttpReply reply)
    {
        try
        {
            var signIn = reply.IsSuccess ? JsonConvert.DeserializeObject<AnonymousSignIn>(reply.Text) : null;
            if (signIn is not { Token.Length: > 0 })
            {
                throw new HttpRequestException(reply.Error?.Message ?? $"status {(int?)reply.Status}");
            }

            // Stored before it is used: an account whose secret was never kept could not be reached again.
            World.Current.Files.WriteText(FileName, JsonConvert.SerializeObject(signIn));
            _token = signIn.Token;
            Log.Info($"User signed in successfully: ({signIn.AuthId})");
        }
        catch (Exception error) when (error is HttpRequestException or JsonException or IOException)
        {
            // The reader's own message may quote the answer, which holds the secret.
            Log.Error($"SignInAnonymouslyAsync encountered an error: {(error is JsonException ? "unreadable answer" : error.Message)}");
        }

        if (_token is not null && _wasRejected)
        {
            // The new sign-in is a new account. It must take the device's progress, as at start-up, before any other call reaches it:
            // progress sent to it first would make it look like an account with progress of its own.
            _wasRejected = false;
            Basalt.Instance.SessionService.GetExistingUser(_ => Release(), Release);
            _isCarryingOver = true;
        }
        else
        {
            Release();
        }
    }

    private void Release()
    {
        _isCarryingOver = false;
        var waiting = _waiting.ToList();
        _waiting.Clear();
        waiting.ForEach(done => done(_token));
    }
}
