namespace NimbleBridge.LessonsV2;

/// <summary>What the lessons ask of a deal, and do to it.</summary>
public static class HandExtensions
{
    public static bool WestHasCardOfSuit(this Hand hand, CardSuit suit) => hand.WestOrderedCards.Any(card => card.Suit == suit);

    public static bool EastHasCardOfSuit(this Hand hand, CardSuit suit) => hand.EastOrderedCards.Any(card => card.Suit == suit);

    /// <summary>Gives a seat other cards, written like "AKJ54.Q4.862.T98". They show when the deal is next dealt.</summary>
    public static void ReplaceCards(this Hand hand, Direction seat, string holding)
    {
        var (cards, dealt) = (Pbn.ParseHolding(holding), hand.GetDealtCards(seat));
        dealt.Clear();
        dealt.AddRange(cards);
    }
}
