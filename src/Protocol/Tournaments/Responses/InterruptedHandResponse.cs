namespace NimbleBridge.Protocol;

/// <summary>A tournament deal in progress. When none is stored the hand is empty: it has no id.</summary>
public sealed class InterruptedHandResponse : BaseResponse
{
    public const string Key = "interrupted_hand";

    [JsonProperty(Key)]
    public Hand? InterruptedHand { get; private set; }
}
