namespace NimbleBridge.Backend;

/// <summary>Stands in for both providers on the desktop: a recovery code is the identity, and nothing goes to either of them.</summary>
public sealed class RecoveryCodeSignIn : IFacebookSdk, IAppleSignIn
{
    /// <summary>What the sign-in buttons do while this stands in, for beside them; null once a real sign-in is in place.</summary>
    public static string? ButtonNote => GameApp.Resolve<IFacebookSdk>() is RecoveryCodeSignIn
        ? "Neither button signs in with Facebook or Apple here: each makes or takes a recovery code, which brings your progress "
            + "back on another device."
        : null;

    public bool IsInitialized { get; private set; }

    public void Init(Action onDone, Action<bool> onGameShown)
    {
        IsInitialized = true;
        onDone();
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<string?> onResult) =>
        PopupManager.Instance.ShowRecoveryCodePopup(SocialProvider.Facebook, onResult);

    public void SignIn(Action<string?> onResult) => PopupManager.Instance.ShowRecoveryCodePopup(SocialProvider.Apple, onResult);

    public void ActivateApp() => Log.Info("Facebook stand-in: app activated");

    public void LogOut() => Log.Info("Facebook stand-in: logged out");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Log.Info($"Facebook stand-in: {name} {string.Join(' ', parameters)}");
}
