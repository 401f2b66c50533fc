namespace NimbleBridge.Protocol;

/// <summary>The answer to the version check.</summary>
public sealed class AppVersionResponse : BaseResponse
{
    public const string Key = "_version";

    [JsonProperty(Key)]
    public AppVersion Version { get; private set; } = new();
}
