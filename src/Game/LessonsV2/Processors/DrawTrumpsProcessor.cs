namespace NimbleBridge.LessonsV2;

/// <summary>Refuses the lead of a side suit while an opponent still holds a trump.</summary>
internal abstract class DrawTrumpsProcessor(CardSuit trumps, string refusal) : BaseLessonStepProcessor
{
    protected override string? CardProcessor(LessonTurn turn, BaseCard card) =>
        turn.Trick.Count == 0 && card.Suit != trumps && (turn.Deal.WestHasCardOfSuit(trumps) || turn.Deal.EastHasCardOfSuit(trumps))
            ? refusal
            : null;
}
