namespace NimbleBridge.Bridge;

/// <summary>One fact that a call shows about its maker's hand.</summary>
public abstract class BaseConstraint(ConstraintLine line)
{
    private static readonly string[] SuitNames = ["Clubs", "Diamonds", "Hearts", "Spades"];

    /// <summary>The engine's highest count, which stands for no upper limit.</summary>
    public const int NoLimit = 37;

    public ConstraintLine Line { get; } = line;

    public abstract ConstraintType Type { get; }

    /// <summary>The fact in the player's words; it may hold text markup.</summary>
    public abstract string Description { get; }

    /// <summary>The suit that the fact is about, for the kinds that are about one.</summary>
    public CardSuit Suit => BiddingLibraryCardFactory.GetSuit(Line.Where);

    /// <summary>Whether both are about the same thing, so that only one of them need be told.</summary>
    public virtual bool Equal(BaseConstraint? constraint) => constraint?.Type == Type;

    /// <summary>
    /// A range of points as the player reads it: "12-14", a single "18", or "12+" when nothing caps it, as the engine writes 37
    /// for no limit.
    /// </summary>
    protected static string PointsRange(int low, int high) => high >= NoLimit ? $"{low}+" : low == high ? $"{low}" : $"{low}-{high}";

    protected static string GetSuitName(int code) => SuitNames.ElementAtOrDefault(code) ?? "";

    protected static string GetCardName(int index) => BiddingLibraryCardFactory.GetCard(index) is { } card
        ? BridgeHelpers.GetFirstLetterFromCardValue(card.Value) + card.Suit.ToString()[0]
        : "";

    /// <summary>This fact's suit's type, in the run of four that begins with <paramref name="forSpades"/>.</summary>
    protected ConstraintType ForSuit(ConstraintType forSpades) => forSpades + (int)Suit;
}
