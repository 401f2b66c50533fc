/*
 * While North is on turn, refuses all but the ace of diamonds, unless no offered card would pass.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>Has dummy win the opening lead.</summary>
internal sealed class Lesson40AceDiamondSelectionProcessor : BaseLessonStepProcessor
{
    protected override string? CardProcessor(LessonTurn turn, BaseCard card) =>
        turn.Seat == Direction.NORTH && !card.CheckCardValue(CardSuit.DIAMONDS, CardValue.ACE) ? "Win with the Ace." : null;
}
