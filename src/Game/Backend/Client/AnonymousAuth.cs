using Newtonsoft.Json;

namespace NimbleBridge.Backend;

/// <summary>This device's sign-in: a secret that the server hands out once, kept in a file that only the user can read.</summary>
internal sealed class AnonymousAuth
{
    public const string FileName = "SignIn.json";

    /// <summary>A lost sign-in is told by the account that takes over the progress.</summary>
    public static readonly SaveFile File = new(FileName, null, HoldsProgress: false);

    private static readonly PerWorld<AnonymousAuth> Instances = new(() => new AnonymousAuth());

    private readonly List<Action<string?>> _waiting = [];
    private string? _token = Helpers.LoadPersistentData<AnonymousSignIn>(FileName)?.Token;
    private SignInState _state = SignInState.Kept;

    public static AnonymousAuth Instance => Instances.Value;

    /// <summary>
    /// A sign-in after a rejected one opened a new account. The handler must give it the device's progress, as at start-up, and then
    /// call the action that it is handed: until then every other call waits, since progress sent to the new account first would make
    /// it look like an account with progress of its own.
    /// </summary>
    public event Action<Action>? NewAccount;

    public SignInState State => _state;

    /// <summary>Hands over the bearer token, signing in first if need be; null when that fails. Callers share one sign-in.</summary>
    public void GetToken(Action<string?> done)
    {
        if (!string.IsNullOrEmpty(_token) && _state != SignInState.CarryingOver)
        {
            done(_token);
            return;
        }

        _waiting.Add(done);
        if (_waiting.Count == 1 && _state != SignInState.CarryingOver)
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
            _state = SignInState.Rejected;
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

        if (_token is not null && _state == SignInState.Rejected && NewAccount is { } newAccount)
        {
            // The handler's own call still goes through; every later one waits until it is done.
            var isDone = false;
            newAccount(() =>
            {
                isDone = true;
                Release();
            });
            _state = isDone ? _state : SignInState.CarryingOver;
        }
        else
        {
            Release();
        }
    }

    private void Release()
    {
        _state = _token is null ? _state : SignInState.Kept;
        var waiting = _waiting.ToList();
        _waiting.Clear();
        waiting.ForEach(done => done(_token));
    }
}
