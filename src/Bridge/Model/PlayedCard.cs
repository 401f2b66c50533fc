namespace NimbleBridge.Bridge;

/// <summary>A card on the table and the seat that played it.</summary>
public class PlayedCard
{
    public PlayedCard()
    {
    }

    /// <summary>Records a copy of the card's face, not the hand's own object.</summary>
    public PlayedCard(BaseCard card, Direction player) => (Card, Player) = (new BaseCard(card.Suit, card.Value), player);

    [JsonProperty("card")] public BaseCard Card { get; set; } = new();
    [JsonProperty("direction")] public Direction Player { get; set; }

    public override string ToString() => $"Card {Card.Suit} {Card.Value} Player {Player}";
}
