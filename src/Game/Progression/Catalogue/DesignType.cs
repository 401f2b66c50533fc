namespace NimbleBridge.Progression;

/// <summary>How a card design is come by.</summary>
public enum DesignType
{
    /// <summary>Assembled from four pieces, found in packs or crafted.</summary>
    Core,

    /// <summary>Won whole with an achievement or in the monthly tournament pack.</summary>
    Goal,
}
