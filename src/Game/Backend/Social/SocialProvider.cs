namespace NimbleBridge.Backend;

/// <summary>Who vouches for an identity that an account can be linked to.</summary>
public enum SocialProvider
{
    Facebook,
    Apple,
}
