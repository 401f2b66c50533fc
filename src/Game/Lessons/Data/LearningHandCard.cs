namespace NimbleBridge.Lessons;

/// <summary>A seat's card in a scripted trick.</summary>
public sealed class LearningHandCard : Card
{
    public bool PlaySpecificCard { get; set; }

    public bool IsForced => PlaySpecificCard && Suit != CardSuit.NONE && Value > CardValue.NONE;
}
