/*
 * While North is on turn, refuses all but the ace of hearts, with a message whose card marker is
 * formatted first.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>Has dummy cash the ace of hearts.</summary>
internal sealed class Lesson40AceHeartSelectionProcessor : BaseLessonStepProcessor
{
    protected override string? CardProcessor(LessonTurn turn, BaseCard card) =>
        turn.Seat == Direction.NORTH && !card.CheckCardValue(CardSuit.HEARTS, CardValue.ACE)
            ? LessonMessageFormatter.FormatMessage("Lead the [card]AH[/card].")
            : null;
}
