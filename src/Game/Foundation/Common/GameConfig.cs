namespace NimbleBridge.Foundation;

/// <summary>Fixed values that several features share.</summary>
public static class GameConfig
{
    /// <summary>How many tracked uses master a bid.</summary>
    public const double MaxMasteryBidProgress = 25;

    /// <summary>What each mastered bid adds to the player's bonus, in per cent.</summary>
    public const int MasteryBonusIncrement = 3;
}
