namespace NimbleBridge.Bridge;

/// <summary>A card in a seat's hand.</summary>
public class Card : BaseCard
{
    public Card()
    {
    }

    public Card(CardSuit suit, CardValue value) : base(suit, value)
    {
    }

    /// <summary>The tricks that playing this card is worth, double dummy.</summary>
    [JsonIgnore] public int Score { get; set; }

    [JsonIgnore] public bool Highlight { get; set; }
}
