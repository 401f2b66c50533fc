namespace NimbleBridge.Protocol;

/// <summary>The body of a call that checks, links or loads an account: the one member of its provider is set.</summary>
public sealed class SocialToken
{
    [JsonProperty("fb_access_token", NullValueHandling = NullValueHandling.Ignore)]
    public string? Facebook { get; set; }

    [JsonProperty("apple_access_token", NullValueHandling = NullValueHandling.Ignore)]
    public string? Apple { get; set; }
}
