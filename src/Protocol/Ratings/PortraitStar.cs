namespace NimbleBridge.Protocol;

/// <summary>The star on a portrait is earned in steps: a great score in a quick or daily tournament, or a won knockouts final.</summary>
public static class PortraitStar
{
    public const int Steps = 15;

    /// <summary>The overall percentage from which a tournament counts as a step.</summary>
    public const int GreatScore = 60;
}
