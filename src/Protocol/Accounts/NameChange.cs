/*
 * Holds the names sent in a renaming; a name missing from the JSON stays null.
 */
namespace NimbleBridge.Protocol;

/// <summary>The body of a renaming.</summary>
public sealed class NameChange
{
    [JsonProperty("username")]
    public string? Username { get; set; }

    [JsonProperty("first_name")]
    public string? FirstName { get; set; }

    [JsonProperty("last_name")]
    public string? LastName { get; set; }
}
