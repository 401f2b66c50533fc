/*
 * Holds the figures of a PointsCalculation step's example contract without checking them against
 * each other: doubled and redoubled are separate switches, and the tricks made are held to no
 * range.
 */
namespace NimbleBridge.Lessons;

/// <summary>An example contract whose score breakdown a step shows.</summary>
public sealed class LessonStepPointsCalculation
{
    public Direction Declarer { get; set; }
    public CardSuit TrumpSuit { get; set; }
    public int ContractValue { get; set; }
    public int MadeTricks { get; set; }
    public bool IsDoubled { get; set; }
    public bool IsRedoubled { get; set; }
    public Vulnerability Vulnerability { get; set; }
    public bool AddPoints { get; set; }
    public bool OnlyCalculation { get; set; } = true;
    public bool HideGameBonusRow { get; set; }
}
