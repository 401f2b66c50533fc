namespace NimbleBridge.Protocol;

/// <summary>An answer that is one page of a list.</summary>
public sealed class PageableResponse<T> : BaseResponse
{
    public const string Key = "_pageableResult";

    [JsonProperty(Key)]
    public PageableResult<T> PageableResult { get; private set; } = new();
}
