namespace NimbleBridge.Progression;

/// <summary>Open a weak two, be left to play there, and make it.</summary>
public sealed class OpenAndMakeWeak2 : BaseMission
{
    protected override bool CountsDeal(Hand hand) => BridgeTools.OpenAndMakeWeak2Contract(hand);
}
