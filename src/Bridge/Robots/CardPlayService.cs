namespace NimbleBridge.Bridge;

/// <summary>Asks the engine, which can read the auction, for the opening lead.</summary>
public sealed class CardPlayService(BiddingEngine engine)
{
    /// <summary>The leader's card, or none when the engine names none that the leader holds; and the engine's whole answer.</summary>
    public (Card? Card, string Description) GetOpeningLeadCard(Hand hand)
    {
        var constraints = new ConstraintService(engine, hand);
        constraints.LoadAuction();
        constraints.SetContract();
        constraints.SetPlayerCards(hand.Leader);

        var holding = DdsHelper.GetHandPBN(hand, hand.Leader);
        var answer = engine.vantor_lead(holding, constraints.Auction, (int)hand.Vulnerability, (int)constraints.FirstCaller) ?? "";
        var named = BiddingLibraryCardFactory.GetCard(answer);
        return (named is null ? null : hand.GetOrderedCardsByDirection(hand.Leader).Find(named.ValueEquals), answer);
    }
}
