namespace NimbleBridge.Bridge;

/// <summary>Whose turn comes next, and who plays a seat.</summary>
public static class PlayerExtensions
{
    public static Direction NextPlayer(this Direction player) => player.Clockwise(1);

    /// <summary>The human plays South, and North too when North is dummy.</summary>
    public static bool IsRobotPlayer(this Direction player, Direction dummy) =>
        player != Direction.SOUTH && (player != Direction.NORTH || dummy != Direction.NORTH);
}
