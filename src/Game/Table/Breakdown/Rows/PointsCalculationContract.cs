/*
 * Heads the breakdown with the contract; Initialize resets the row before filling it, and MoveUp
 * later sends its card away.
 */
namespace NimbleBridge.Table;

/// <summary>The breakdown's head: the contract that was played.</summary>
public sealed class PointsCalculationContract : BreakdownRow
{
    private readonly ContractInfo _contractInfo = new() { PassesPointer = true };

    public PointsCalculationContract() : base(150) => Card.AddRange([new Title("Contract").OneLine(), new Node().Sized(0), _contractInfo]);

    public void Initialize(
        int contract, CardSuit trumpSuit, Direction declarer, bool isDoubled, bool isRedoubled, Vulnerability vulnerability)
    {
        Reset(isUsed: true);
        _contractInfo.Initialize(contract, trumpSuit, declarer, isDoubled, isRedoubled, vulnerability, setContractColorBasedOnSuit: true);
    }

    /// <summary>
    /// Moves the card and not the row, which keeps its room; the move takes 0.1 seconds longer than
    /// asked.
    /// </summary>
    public void MoveUp(float time) => Card.MoveYTo(Screen.Height, time + 0.1f).Ease(Ease.InCubic);
}
