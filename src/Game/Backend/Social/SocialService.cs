namespace NimbleBridge.Backend;

/// <summary>Links the account to an outside identity, or unlinks it. The steps are the same for every provider.</summary>
public abstract class SocialService(SocialProvider provider) : BaseService
{
    private const string UnlinkFailed = "Something went wrong! \n\nPlease make sure your device is connected to the internet";

    private static SessionService Session => Basalt.Instance.SessionService;

    private static SyncManager Spinner => SyncManager.Instance;

    public static SocialService For(SocialProvider provider) =>
        provider == SocialProvider.Facebook ? Basalt.Instance.FacebookService : Basalt.Instance.AppleService;

    /// <summary>
    /// Signs in, then links the account or offers the one already linked. <paramref name="onLoggedIn"/> runs after a link
    /// and after any answer to that offer, but not when the sign-in is cancelled or fails.
    /// </summary>
    public void Login(Action? onLoggedIn = null) => SignIn(token =>
    {
        if (!string.IsNullOrEmpty(token))
        {
            Spinner.ShowLoading();
            Session.CheckStatus(provider, token, reply => OnChecked(reply.User, onLoggedIn), OnLinkFailed);
        }
    });

    /// <summary><paramref name="onFinish"/> runs whether or not the server could be reached.</summary>
    public void Disconnect(Action? onFinish)
    {
        Spinner.ShowLoading();
        Session.Disconnect(provider, _ =>
        {
            Spinner.HideLoading();
            SignOut();
            onFinish?.Invoke();
        }, () =>
        {
            Spinner.HideLoading();
            onFinish?.Invoke();
            PopupManager.Instance.ShowMessagePopup(UnlinkFailed, "Try Again", () => Disconnect(null));
        });
    }

    /// <summary>Answers with the provider's token, or null.</summary>
    protected abstract void SignIn(Action<string?> onResult);

    protected virtual void SignOut()
    {
    }

    private static void OnLinkFailed() => Spinner.HideLoading();

    private void OnChecked(User linked, Action? onLoggedIn)
    {
        if (string.IsNullOrEmpty(linked.VisibleId))
        {
            Session.Connect(provider, _ =>
            {
                Spinner.HideLoading();
                onLoggedIn?.Invoke();
            }, OnLinkFailed);
        }
        else
        {
            Spinner.HideLoading();
            PopupManager.Instance.ShowFacebookProgressLoadPopup(provider, linked, onLoggedIn);
        }
    }
}
