namespace NimbleBridge.Protocol;

/// <summary>The base of every answer; by itself, an answer that carries nothing the game reads.</summary>
public class BaseResponse
{
    [JsonProperty("error", NullValueHandling = NullValueHandling.Ignore)]
    public ResponseError? Error { get; set; }

    [JsonIgnore]
    public bool IsSuccess => Error is null;

    [JsonIgnore]
    public Dictionary<string, List<string>>? Headers { get; set; }

    [JsonIgnore]
    public HttpRequestMessage? Request { get; set; }
}
