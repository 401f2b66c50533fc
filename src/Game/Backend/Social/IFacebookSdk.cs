namespace NimbleBridge.Backend;

/// <summary>What the game needs of Facebook. Every callback comes on the main thread.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    /// <param name="onDone">Runs when initialisation has ended, well or not.</param>
    /// <param name="onGameShown">Told false while the provider's own screen covers the game, and true afterwards.</param>
    void Init(Action onDone, Action<bool> onGameShown);

    void ActivateApp();

    /// <summary>Answers with the access token, or null when the player cancels or the login fails.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<string?> onResult);

    void LogOut();

    void LogAppEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
