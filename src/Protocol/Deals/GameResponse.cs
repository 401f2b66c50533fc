namespace NimbleBridge.Protocol;

/// <summary>An answer that is a deal to play.</summary>
public sealed class GameResponse : BaseResponse
{
    public const string Key = "_game";

    [JsonProperty(Key)]
    public Game Game { get; private set; } = new();
}
