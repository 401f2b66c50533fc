namespace NimbleBridge.Progression;

/// <summary>Play deals as declarer, made or not.</summary>
public sealed class DeclareAContract : BaseMission
{
    public override string Name => $"Declare {Amount} contracts";

    protected override bool CountsDeal(Hand hand) => BridgeTools.IsDeclarerPlayer(hand);
}
