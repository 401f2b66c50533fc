namespace NimbleBridge.Bridge;

/// <summary>A suit; <c>NONE</c> is notrump or "nothing led yet", <c>PASS</c> a passed-out deal. The numbers go to the solver.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum CardSuit { SPADES, HEARTS, DIAMONDS, CLUBS, NONE, PASS }
