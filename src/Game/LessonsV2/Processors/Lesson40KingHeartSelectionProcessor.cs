namespace NimbleBridge.LessonsV2;

/// <summary>Has dummy cash the king of hearts, and South throw a diamond on it.</summary>
internal sealed class Lesson40KingHeartSelectionProcessor : BaseLessonStepProcessor
{
    protected override string? CardProcessor(LessonTurn turn, BaseCard card) => turn.Seat switch
    {
        Direction.NORTH when !card.CheckCardValue(CardSuit.HEARTS, CardValue.KING) => "Lead high hearts and discard a diamond.",
        Direction.SOUTH when card.Suit != CardSuit.DIAMONDS => "Discard your Diamond",
        _ => null,
    };
}
