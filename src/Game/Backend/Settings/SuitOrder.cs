namespace NimbleBridge.Backend;

/// <summary>The order of the suits in a hand, from the left.</summary>
public enum SuitOrder
{
    SpadeFirstClubLast,
    SpadeFirstDiamondLast,
    ClubFirstSpadeLast,
    DiamondFirstSpadeLast,
}
