namespace NimbleBridge.Bridge;

/// <summary>A card that the solver scored, with the lower cards of its suit that are worth the same, highest first.</summary>
public sealed class DdsCard(Card card, IReadOnlyList<Card> equivalents)
{
    public Card Card { get; } = card;
    public IReadOnlyList<Card> Equivalents { get; } = equivalents;

    /// <summary>The cheapest of the equal cards.</summary>
    public Card Lowest => Equivalents.Count > 0 ? Equivalents[^1] : Card;

    public IEnumerable<Card> AllCards => Equivalents.Prepend(Card);
}
