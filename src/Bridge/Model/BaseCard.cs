/*
 * Holds a card's suit and rank, both settable, and compares them on request.
 */
namespace NimbleBridge.Bridge;

/// <summary>A playing card. Cards compare by identity; <see cref="ValueEquals"/> compares their faces.</summary>
public class BaseCard
{
    /// <summary>
    /// A card made this way is a spade of rank NONE until its properties are set.
    /// </summary>
    public BaseCard()
    {
    }

    public BaseCard(CardSuit suit, CardValue value) => (Suit, Value) = (suit, value);

    [JsonProperty("suit")] public CardSuit Suit { get; set; }
    [JsonProperty("value")] public CardValue Value { get; set; } = CardValue.NONE;

    public string CardId => $"{Suit}_{Value}";

    public bool CheckCardValue(CardSuit suit, CardValue value) => Suit == suit && Value == value;

    /// <summary>
    /// Contains and Remove on a list go by identity, so a search by face, as in Hand.RemoveCard,
    /// must use this.
    /// </summary>
    public bool ValueEquals(BaseCard card) => CheckCardValue(card.Suit, card.Value);

    public override string ToString() => $"{Value} of {Suit}";
}
