namespace NimbleBridge.Protocol;

/// <summary>The player in a row of a board.</summary>
public sealed class UserWithLessData
{
    [JsonProperty("username")]
    public string? Username { get; set; }

    [JsonProperty("country")]
    public Country? Country { get; set; }

    [JsonProperty("prefs")]
    public UserProperties? Properties { get; set; }

    [JsonProperty("uid")]
    public string UserUid { get; set; } = "";
}
