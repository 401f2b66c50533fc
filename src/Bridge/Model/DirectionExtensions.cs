namespace NimbleBridge.Bridge;

/// <summary>Ways round the table.</summary>
public static class DirectionExtensions
{
    /// <summary>The partner's seat.</summary>
    public static Direction RotatePlayer(this Direction direction) => direction.Clockwise(2);

    /// <summary>The seat so many places clockwise; a negative number goes the other way.</summary>
    public static Direction Clockwise(this Direction direction, int places) => (Direction)(((int)direction + places) & 3);
}
