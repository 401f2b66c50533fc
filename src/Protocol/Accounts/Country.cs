namespace NimbleBridge.Protocol;

/// <summary>A country, with its two-letter code in capitals.</summary>
public sealed class Country
{
    [JsonProperty("country_name")]
    public string? Name { get; set; }

    [JsonProperty("country_code")]
    public string? Code { get; set; }
}
