namespace NimbleBridge.Driver;

/// <summary>A lesson's deal played without a screen, by the solver and the lesson's card rules.</summary>
public sealed class RehearsedDeal
{
    private readonly PlayState _play;

    public RehearsedDeal(LearningHand hand)
    {
        (Hand, _play) = (hand, new PlayState(hand));
        hand.PlayedCards.Clear();
        hand.ResetOrderedCards();
        _play.Start();
    }

    public LearningHand Hand { get; }
    public int NSTricks => _play.NSTricks;
    public int TricksLeft => Hand.NumberOfCards - _play.TrickNumber + 1;
    public LessonTurn Turn => new(Hand, _play.Current, [.. _play.PlayedCardsInTrick], _play.TrickNumber);

    public void PassTheTurn() => _play.MoveNext();

    /// <summary>Seats a North declarer in the South, with West on lead.</summary>
    public void TurnTable()
    {
        if (Hand.Declarer != Direction.NORTH)
        {
            return;
        }

        Hand.SwipeCards();
        Hand.SouthAndNorthCardsSwiped = true;
        _play.Current = Direction.WEST;
    }

    public void Play(Card card) => _play.PlayCard(card);

    /// <summary>The card with, for the player's seats, the other cards that would give up the goal: "S:SA(not S2 H3)".</summary>
    public string Describe(Card card, int? goal)
    {
        var losing = goal is null ? [] : NaturalCard.Scores(Turn).FindAll(scored => NSTricks + scored.Tricks < goal);
        var warning = losing.Count == 0 ? "" : $"(not {string.Join(' ', losing.Select(scored => LessonNotation.Name(scored.Card)))})";
        return $"{Turn.Seat.ToString()[0]}:{LessonNotation.Name(card)}{warning}";
    }
}
