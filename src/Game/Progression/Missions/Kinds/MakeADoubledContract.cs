namespace NimbleBridge.Progression;

/// <summary>Make a contract that the opponents have doubled.</summary>
public sealed class MakeADoubledContract : BaseMission
{
    protected override bool CountsDeal(Hand hand) => BridgeTools.MakeDoubledContract(hand);
}
