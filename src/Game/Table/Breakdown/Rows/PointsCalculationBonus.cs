/*
 * Passes a fixed bonus straight to the score row, as not vulnerable unless told otherwise.
 */
namespace NimbleBridge.Table;

/// <summary>The row of a fixed bonus.</summary>
public sealed class PointsCalculationBonus(string icon, string caption) : ScoreRow(icon, caption, PlainHeight)
{
    public new void Initialize(ContractResult result, int bonus, bool isVulnerable = false) => base.Initialize(result, bonus, isVulnerable);
}
