namespace NimbleBridge.Bridge;

/// <summary>One fact that a call shows about its maker's hand.</summary>
public abstract class BaseConstraint(ConstraintLine line)
{
    private static readonly string[] SuitNames = ["Clubs", "Diamonds", "Hearts", "Spades"];

    public ConstraintLine Line { get; } = line;

    public abstract ConstraintType Type { get; }

    /// <summary>The fact in the player's words; it may hold text markup.</summary>
    public abstract string Description { get; }

    /// <summary>The suit that the fact is about, for the kinds that are about one.</summary>
    public CardSuit Suit => BiddingLibraryCardFactory.GetSuit(Line.Where);

    /// <summary>Whether both are about the same thing, so that only one of them need be told.</summary>
    public virtual bool Equal(BaseConstraint? constraint) => constraint?.Type == Type;

    protected static string GetSuitName(int code) => SuitNames.ElementAtOrDefault(code) ?? "";

    protected static string GetCardName(int index) => BiddingLibraryCardFactory.GetCard(index) is { } card
        ? BridgeHelpers.GetFirstLetterFromCardValue(card.Value) + card.Suit.ToString()[0]
        : "";

    /// <summary>This fact's suit's type, in the run of four that begins with <paramref name="forSpades"/>.</summary>
    protected ConstraintType ForSuit(ConstraintType forSpades) => forSpades + (int)Suit;
}
