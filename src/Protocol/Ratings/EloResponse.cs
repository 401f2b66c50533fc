namespace NimbleBridge.Protocol;

/// <summary>The strength of everybody who holds a tournament deal, and the player's own.</summary>
public sealed class EloResponse : BaseResponse
{
    [JsonProperty("users_elo")]
    public EloData Data { get; set; } = new();

    [JsonProperty("user_elo")]
    public float Elo { get; set; }
}
