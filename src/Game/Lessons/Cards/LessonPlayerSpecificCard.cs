namespace NimbleBridge.Lessons;

/// <summary>A seat's card in a card rule. A card without a value stands for its suit; trick 0 is any trick.</summary>
public sealed record LessonPlayerSpecificCard(Direction CardPlayerDirection, BaseCard SpecificCard, int TrickNumber = 0)
{
    public bool CheckTrickNumber => TrickNumber > 0;
    public bool IsWholeSuit => SpecificCard.Value == CardValue.NONE;

    public bool Covers(BaseCard card) => IsWholeSuit ? card.Suit == SpecificCard.Suit : card.ValueEquals(SpecificCard);
}
