namespace NimbleBridge.Bridge;

/// <summary>Suits as the bidding engine numbers them.</summary>
public static class CardExtensions
{
    /// <summary>Clubs 0 to spades 3, and notrump 4: the order of the strains in the auction.</summary>
    public static int GetValueForBiddingLibrary(this CardSuit suit) => suit <= CardSuit.CLUBS ? 3 - (int)suit : 4;
}
