namespace NimbleBridge.Bridge;

/// <summary>A suit that a seat has failed to follow.</summary>
public sealed record ShowOut(Direction Player, CardSuit Suit)
{
    /// <summary>Every void that the play so far has shown, once each.</summary>
    public static List<ShowOut> From(IEnumerable<PlayedCard> playedCards) =>
    [
        .. playedCards.Chunk(4)
            .SelectMany(trick => trick.Where(played => played.Card.Suit != trick[0].Card.Suit)
                .Select(played => new ShowOut(played.Player, trick[0].Card.Suit)))
            .Distinct(),
    ];
}
