namespace NimbleBridge.Progression;

/// <summary>Double the opponents, and set them.</summary>
public sealed class DefeatADoubledContract : BaseMission
{
    protected override bool CountsDeal(Hand hand) => BridgeTools.DefeatDoubledContract(hand);
}
