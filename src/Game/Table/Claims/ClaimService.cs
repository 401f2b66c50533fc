namespace NimbleBridge.Table;

/// <summary>Judges a claim by playing the rest of the deal out double dummy.</summary>
public sealed class ClaimService : BaseService, IClaimService
{
    public void Claim(Hand hand, int count, Action<bool> onComplete)
    {
        var (copy, trick) = (hand.CopyToNew(), BridgeManager.Instance.PlayedCardsInTrick.ToList());
        World.Current.Background.Run(() => PlayOut(copy, trick), won =>
        {
            InnerLog($"Final results - NS: {won.NorthSouth}, EW: {won.EastWest}");
            onComplete(won.NorthSouth >= count);
        });
    }

    /// <summary>Stops early when the solver has no card, so a claim that can't be checked is declined.</summary>
    private static (int NorthSouth, int EastWest) PlayOut(Hand hand, List<PlayedCard> trick)
    {
        var play = new PlayState(hand);
        var onTurn = trick.Count > 0 ? trick[^1].Player.NextPlayer() : hand.CurrentTrickLeader;
        play.Continue(trick, 1, trick.FirstOrDefault()?.Card.Suit ?? CardSuit.NONE, onTurn, 0, 0, 0);
        while (play.CurrentCards.Count > 0 && BridgeHelpers.GetCard(play.Current, hand, play.PlayedCardsInTrick) is { } card)
        {
            play.PlayCard(card);
        }

        return (play.NSTricks, play.EWTricks);
    }
}
