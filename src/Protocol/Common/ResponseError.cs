namespace NimbleBridge.Protocol;

/// <summary>Why the server refused a request.</summary>
public sealed class ResponseError
{
    [JsonProperty("message")]
    public string? Message { get; set; }

    [JsonProperty("code")]
    public string? Code { get; set; }
}
