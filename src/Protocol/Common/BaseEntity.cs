namespace NimbleBridge.Protocol;

/// <summary>A record that the server identifies by an id of its own.</summary>
public abstract class BaseEntity
{
    [JsonProperty("uid")]
    public string Uid { get; set; } = "";
}
