/*
 * Marks a singleton, whose suit shows in Type alone, as the text never names it.
 */
namespace NimbleBridge.Bridge;

/// <summary>A suit of one card.</summary>
public sealed class SingletonConstraint(ConstraintLine line) : BaseConstraint(line)
{
    public override ConstraintType Type => ForSuit(ConstraintType.SpadeIsSingleton);
    public override string Description => "Exactly 1";
}
