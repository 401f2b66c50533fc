/*
 * Names one card that is held, from its index in the line's Where.
 */
namespace NimbleBridge.Bridge;

/// <summary>A card that the hand holds.</summary>
public sealed class SpecificCardConstraint(ConstraintLine line) : BaseConstraint(line)
{
    public override ConstraintType Type => ConstraintType.HasSpecificCard;
    public override string Description => $"Has the {GetCardName(Line.Where)}";

    /// <summary>
    /// Two held cards share a type, so their texts must match as well.
    /// </summary>
    public override bool Equal(BaseConstraint? constraint) => base.Equal(constraint) && constraint?.Description == Description;
}
