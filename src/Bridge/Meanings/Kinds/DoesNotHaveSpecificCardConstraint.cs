/*
 * Names one missing card from its index in the line's Where.
 */
namespace NimbleBridge.Bridge;

/// <summary>A card that the hand lacks.</summary>
public sealed class DoesNotHaveSpecificCardConstraint(ConstraintLine line) : BaseConstraint(line)
{
    public override ConstraintType Type => ConstraintType.DoesNotHaveSpecificCard;
    public override string Description => $"No {GetCardName(Line.Where)}";

    /// <summary>
    /// The type is the same for all cards, so the text tells them apart.
    /// </summary>
    public override bool Equal(BaseConstraint? constraint) => base.Equal(constraint) && constraint?.Description == Description;
}
