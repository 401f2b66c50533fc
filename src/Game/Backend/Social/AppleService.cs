/*
 * Passes the sign-in to the given IAppleSignIn, along with the result callback.
 */
namespace NimbleBridge.Backend;

/// <summary>Sign in with Apple.</summary>
public sealed class AppleService(IAppleSignIn signIn) : SocialService(SocialProvider.Apple)
{
    protected override void SignIn(Action<string?> onResult) => signIn.SignIn(onResult);
}
