namespace NimbleBridge.Progression;

/// <summary>One row of the level table.</summary>
public sealed class Level
{
    public int Number { get; init; }

    /// <summary>The total experience at which the level is reached.</summary>
    public int TricksNeeded { get; init; }
}
