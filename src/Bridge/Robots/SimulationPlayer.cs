namespace NimbleBridge.Bridge;

/// <summary>A robot that chooses its card by solving layouts which fit what it knows. It keeps its engine busy while it does.</summary>
public sealed class SimulationPlayer(BiddingEngine engine, int numberOfLayouts, SolverPriority priority)
{
    /// <summary>How many layouts the robots at the player's table solve for a card.</summary>
    public const int TableLayouts = 20;

    /// <summary>How many layouts are solved at once. The card doesn't depend on it.</summary>
    public int Parallelism { get; init; } = DdsHelper.Capacity;

    /// <summary>The card for the seat on turn. The deal is only read, and must stand still meanwhile.</summary>
    public SimulatedPlay Choose(Hand hand, Direction player, IReadOnlyList<PlayedCard> trick, CancellationToken cancellation = default)
    {
        var (lead, leadDescription) = hand.PlayedCards.Count == 0 ? new CardPlayService(engine).GetOpeningLeadCard(hand) : default;
        var legal =
            BridgeHelpers.GetLegalCards(hand.GetOrderedCardsByDirection(player), trick.Count > 0 ? trick[0].Card.Suit : CardSuit.NONE);
        if (lead is not null || legal.Count <= 1 || !DdsHelper.IsAvailable)
        {
            return new SimulatedPlay(lead ?? (legal is [var only] ? only : null), leadDescription, [], 0);
        }

        var position = DdsPosition.Of(hand, trick);
        List<string> layouts = [.. new HandGenerator(engine).GetPlayingPbnHands(hand, player, numberOfLayouts), position.Pbn];
        var answers = Solve(position, layouts, cancellation);
        var card = SimulatedCardChoice.Choose(answers.SelectMany(cards => cards), player, hand, trick);
        return new SimulatedPlay(
            card is null ? null : legal.Find(card.ValueEquals), leadDescription, layouts, answers.Count(cards => cards.Count == 0));
    }

    private List<DdsCard>[] Solve(DdsPosition position, List<string> layouts, CancellationToken cancellation) => DdsHelper.SolveBoards(
        [.. layouts.Select(layout => position with { Pbn = layout })], DdsHelper.MostTricks, DdsSolutions.AllCards, priority,
        Parallelism, cancellation);
}
