namespace NimbleBridge.Backend;

/// <summary>The end of the hand to which trumps move.</summary>
public enum TrumpSuitOrder
{
    FarLeft,
    FarRight,
}
