namespace NimbleBridge.Protocol;

/// <summary>An answer that is an account.</summary>
public sealed class UserResponse : BaseResponse
{
    public const string Key = "_user";

    [JsonProperty(Key)]
    public User User { get; private set; } = new();
}
