namespace NimbleBridge.Backend;

/// <summary>What the game needs of Sign in with Apple.</summary>
public interface IAppleSignIn
{
    /// <summary>Answers on the main thread with the ID token, or null when the player cancels or the sign-in fails.</summary>
    void SignIn(Action<string?> onResult);
}
