namespace NimbleBridge.Table;

/// <summary>
/// A replay in a tall window: the four hands lie upright as after a deal, the side hands' suit rows packed closer and lowered
/// onto South's, so that the auction, and after it the trick, has the width of the table under North's hand.
/// </summary>
public readonly struct PortraitReplay(TableFrame frame)
{
    /// <summary>How far apart a side hand's suit rows lie, in the hand's units: just clear of the index in each card's corner.</summary>
    public const float SuitRowStep = -1.7f;

    private const float SouthScale = 0.85f;
    private const float SideScale = 0.8f;
    private const float Gap = 0.2f;

    /// <summary>South's row, just over the replay's buttons.</summary>
    public float SouthY => ButtonBar.Room / frame.Unit + Gap + CardView.CardHeight * SouthScale / 2 - frame.Height;

    /// <summary>The middle of a side hand of four suits, whose last row stands just over South's.</summary>
    public float SideY => SouthY + CardView.CardHeight * SouthScale / 2 + Gap + SideReach;

    /// <summary>How far a side hand of four suits reaches above and below its middle.</summary>
    private static float SideReach => (-1.5f * SuitRowStep + CardView.CardHeight / 2) * SideScale;
}
