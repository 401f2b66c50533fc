namespace NimbleBridge.Protocol;

/// <summary>An answer that is a replay.</summary>
public sealed class GameReplayResponse : BaseResponse
{
    public const string Key = "_gameReplay";

    [JsonProperty(Key)]
    public GameReplay GameReplay { get; private set; } = new();
}
