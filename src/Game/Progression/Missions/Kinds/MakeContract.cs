namespace NimbleBridge.Progression;

/// <summary>Make a contract in one strain.</summary>
public class MakeContract : BaseMission
{
    /// <summary><see cref="CardSuit.NONE"/> is notrump.</summary>
    public CardSuit Suit { get; init; }

    protected override bool CountsDeal(Hand hand) =>
        hand.TrumpSuit == Suit && BridgeTools.IsDeclarerPlayer(hand) && BridgeTools.IsContractMade(hand);
}
