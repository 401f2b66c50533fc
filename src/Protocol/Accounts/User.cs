/*
 * Describes an account: its names, sign-in kinds, chosen cosmetics, progress and rating. The
 * e-mail address and sign-in id drop out of the JSON when null, so leaving them unset keeps even
 * their keys from the reader. The nested objects may be null, so check them before use.
 */
namespace NimbleBridge.Protocol;

/// <summary>An account. Only its owner is told its e-mail address and its sign-in id.</summary>
public sealed class User : BaseEntity
{
    [JsonProperty("email", NullValueHandling = NullValueHandling.Ignore)]
    public string? Email { get; set; }

    [JsonProperty("username")]
    public string? Username { get; set; }

    [JsonProperty("auth_id", NullValueHandling = NullValueHandling.Ignore)]
    public string? AuthId { get; set; }

    [JsonProperty("first_name")]
    public string? FirstName { get; set; }

    [JsonProperty("last_name")]
    public string? LastName { get; set; }

    [JsonProperty("photo_url")]
    public string? PhotoUrl { get; set; }

    [JsonProperty("visible_id")]
    public string? VisibleId { get; set; }

    [JsonProperty("is_facebook_user")]
    public bool IsFaceBookUser { get; set; }

    [JsonProperty("is_apple_user")]
    public bool IsAppleUser { get; set; }

    [JsonProperty("is_anonymous_user")]
    public bool IsAnonymousUser { get; set; }

    /// <summary>When the account was last played, in Unix milliseconds.</summary>
    [JsonProperty("updated_at")]
    public long UpdatedDate { get; set; }

    /// <summary>
    /// Travels as created_at, so renaming the member is harmless but changing the key breaks the
    /// exchange.
    /// </summary>
    [JsonProperty("created_at")]
    public long StartDate { get; set; }

    [JsonProperty("country")]
    public Country? Country { get; set; }

    /// <summary>
    /// These are the selected cosmetics; what the player owns is in UserGameProgress.
    /// </summary>
    [JsonProperty("prefs")]
    public UserProperties? Properties { get; set; }

    [JsonProperty("game_progress")]
    public UserGameProgress? UserGameProgress { get; set; }

    [JsonProperty("rating")]
    public RatingData? RatingData { get; set; }
}
