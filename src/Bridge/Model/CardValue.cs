namespace NimbleBridge.Bridge;

/// <summary>A rank; <c>NONE</c> lies below every real one.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum CardValue { NONE = 1, TWO, THREE, FOUR, FIVE, SIX, SEVEN, EIGHT, NINE, TEN, JACK, QUEEN, KING, ACE }
