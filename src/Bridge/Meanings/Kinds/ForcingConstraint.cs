/*
 * Words the forcing level whose number stands in the line's Where.
 */
namespace NimbleBridge.Bridge;

/// <summary>Whether partner may pass.</summary>
public sealed class ForcingConstraint(ConstraintLine line) : BaseConstraint(line)
{
    /// <summary>
    /// The position is the code, 0 to 5; any other number throws when Description is read.
    /// </summary>
    private static readonly string[] Levels =
        ["Pass This Out", "Not Forcing", "Invitational", "Forcing 1 Round", "Game Forcing", "Forcing Pass"];

    public override ConstraintType Type => ConstraintType.Forcing;
    public override string Description => Levels[Line.Where];
}
