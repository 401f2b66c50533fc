namespace NimbleBridge.Progression;

/// <summary>How seldom a card design's pieces are found.</summary>
public enum Rarity
{
    Common,
    Rare,
    Elite,
}
