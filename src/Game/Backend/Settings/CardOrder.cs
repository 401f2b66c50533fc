namespace NimbleBridge.Backend;

/// <summary>Which way the ranks run in a hand.</summary>
public enum CardOrder
{
    AcesOnLeft,
    AcesOnRight,
}
