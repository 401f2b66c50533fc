/*
 * Shows one button for each provider, and both lead to OnConnect, which starts that provider's
 * login. Closing after a login skips onCancel, which belongs to Dismiss alone.
 */
namespace NimbleBridge.Backend;

/// <summary>Offers the two sign-ins. It stays open during one, and closes unless that is cancelled or fails.</summary>
public sealed class FacebookConnectPopup : BasePopup
{
    private readonly Action? _onConnect;

    public FacebookConnectPopup(Action? onConnect, Action? onCancel)
    {
        _onConnect = onConnect;
        Title = "Save your progress";
        // Set before Content, because the "Not now" button takes the value that Dismiss has when
        // it is built.
        Dismiss = () => Close(onCancel);
        Content = new Column(Gap.Medium)
        {
            new Body("Link your account to keep your lessons and collections safe, or to bring them here from another device."),
            Button.Secondary("Connect to Facebook", () => OnConnect(SocialProvider.Facebook)).WithIcon("link"),
            Button.Secondary("Sign in with Apple", () => OnConnect(SocialProvider.Apple)).WithIcon("link"),
            new Caption(RecoveryCodeSignIn.ButtonNote ?? "") { Active = RecoveryCodeSignIn.ButtonNote is not null },
            Button.Quiet("Not now", Dismiss),
        }.With(it => it.Align = Align.Stretch);
    }

    private void OnConnect(SocialProvider provider)
    {
        SocialService.For(provider).Login(() => Close());
        // Runs as soon as Login returns, so it must not take the player to be signed in.
        _onConnect?.Invoke();
    }
}
