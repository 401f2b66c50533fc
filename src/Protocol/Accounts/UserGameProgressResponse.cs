namespace NimbleBridge.Protocol;

/// <summary>The answer to an upload of progress.</summary>
public sealed class UserGameProgressResponse : BaseResponse
{
    public const string Key = "_userGameProgress";

    [JsonProperty(Key)]
    public UserGameProgress? UserGameProgress { get; private set; }
}
