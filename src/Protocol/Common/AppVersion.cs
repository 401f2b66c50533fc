namespace NimbleBridge.Protocol;

/// <summary>The newest version of the game that the server knows.</summary>
public sealed class AppVersion
{
    [JsonProperty("version")]
    public float Version { get; set; }

    [JsonProperty("force_update")]
    public bool ForceUpdate { get; set; }

    [JsonProperty("app_url")]
    public string? Url { get; set; }

    public override string ToString() => $"Version: {Version}, ForceUpdate: {ForceUpdate}, URL: {Url}";
}
