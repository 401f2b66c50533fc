namespace NimbleBridge.Protocol;

/// <summary>A new sign-in. The server keeps only a hash of the token, so it can never tell it again.</summary>
public sealed class AnonymousSignIn
{
    [JsonProperty("auth_id")]
    public string AuthId { get; set; } = "";

    /// <summary>The bearer token of every later call.</summary>
    [JsonProperty("token")]
    public string Token { get; set; } = "";

    /// <summary>Below the server's root: POST signs in, and DELETE with the token ends that sign-in for good.</summary>
    public const string Path = "auth/anonymous";
}
