namespace NimbleBridge.Progression;

/// <summary>Play deals as a defender, whatever the result.</summary>
public sealed class DefendOnContract : BaseMission
{
    public override string Name => $"Defend on {Amount} contracts";

    protected override bool CountsDeal(Hand hand) => !BridgeTools.IsDeclarerPlayer(hand);
}
