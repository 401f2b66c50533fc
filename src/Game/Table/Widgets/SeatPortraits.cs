/*
 * Names the robots that take the seats by default, and builds the pictures of robots and player at
 * whatever size the caller asks for.
 */
namespace NimbleBridge.Table;

/// <summary>Who sits where.</summary>
public static class SeatPortraits
{
    public const Robot Partner = Robot.VezuvoRev;
    public const Robot East = Robot.Ziravuv;
    public const Robot West = Robot.Davuzaru;

    /// <summary>The player's own round picture.</summary>
    public static Node Player(float size) => new Node { ProfilePicture.Mine(size * 1.1f) }.Sized(size);

    public static Node Of(Robot robot, float size) => Framed(new Picture(CastArt.Portrait(robot)), size);

    /// <summary>
    /// The paper rim grows with the picture: 6.9 units at a size of 230.
    /// </summary>
    private static Node Framed(Picture picture, float size) =>
        new Box(Surfaces.Pill(Theme.Paper) with { Shadow = 16 }, size * 0.03f) { picture }.Sized(size);
}
