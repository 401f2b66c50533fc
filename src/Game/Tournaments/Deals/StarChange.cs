namespace NimbleBridge.Tournaments;

/// <summary>What a deal did to the player's stars.</summary>
public enum StarChange
{
    None,
    Won,

    /// <summary>The star that was won completed the tier.</summary>
    Promoted,
    Lost,

    /// <summary>A poor score, but no star could be lost.</summary>
    Spared,
}
