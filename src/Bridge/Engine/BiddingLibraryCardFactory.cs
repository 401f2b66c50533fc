namespace NimbleBridge.Bridge;

/// <summary>Converts between cards and the engine's notations, in which the two of clubs is 0 and the ace of spades 51.</summary>
public static class BiddingLibraryCardFactory
{
    public static int GetIndex(BaseCard card) => card.Suit.GetValueForBiddingLibrary() * 13 + (card.Value - CardValue.TWO);

    /// <summary>The suit of an engine suit code; <c>NONE</c> for any other number.</summary>
    public static CardSuit GetSuit(int code) => code is >= 0 and <= 3 ? (CardSuit)(3 - code) : CardSuit.NONE;

    public static Card? GetCard(int value) => value is >= 0 and < 52 ? new Card(GetSuit(value / 13), CardValue.TWO + value % 13) : null;

    /// <summary>The card that the text begins with, as in "TS"; none when it doesn't begin with one.</summary>
    public static Card? GetCard(string card) => card is [var rank, var suit, ..]
        ? Deck.NewCards().Find(candidate => Pbn.RankLetter(candidate.Value) == rank && candidate.Suit.ToString()[0] == suit)
        : null;
}
