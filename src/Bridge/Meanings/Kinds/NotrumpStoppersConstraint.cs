/*
 * Words the stoppers in the suit that Where names, with a type for each suit.
 */
namespace NimbleBridge.Bridge;

/// <summary>The stoppers in one suit.</summary>
public sealed class NotrumpStoppersConstraint(ConstraintLine line) : BaseConstraint(line)
{
    public override ConstraintType Type => ForSuit(ConstraintType.SpadesNotrumpStoppers);
    /// <summary>
    /// Equal ends give one number: 1 and 1 read "1 stopper in Hearts".
    /// </summary>
    public override string Description => Line.Low == Line.Hi
        ? $"{Line.Low} stopper in {GetSuitName(Line.Where)}"
        : $"{Line.Low} to {Line.Hi} stoppers in {GetSuitName(Line.Where)}";
}
