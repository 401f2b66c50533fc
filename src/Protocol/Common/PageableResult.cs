namespace NimbleBridge.Protocol;

/// <summary>One page of a list. Pages count from 0.</summary>
public sealed class PageableResult<T>
{
    [JsonProperty("total_pages")]
    public int TotalPages { get; set; }

    [JsonProperty("total_items")]
    public int TotalItems { get; set; }

    [JsonProperty("page")]
    public int Page { get; set; }

    [JsonProperty("size")]
    public int Size { get; set; }

    [JsonProperty("items")]
    public T[] Items { get; set; } = [];
}
