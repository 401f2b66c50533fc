namespace NimbleBridge.Table;

/// <summary>How a call is named and coloured.</summary>
public static class BidExtensions
{
    private const string SuitSigns = "♠♥♦♣";

    /// <summary>The call as a player writes it: "2♣", "3NT", "Pass", "X" or "XX".</summary>
    public static string ToCaption(this Bid bid) => bid switch
    {
        { IsDouble: true } => "X",
        { IsRedouble: true } => "XX",
        { BidValue: <= 0 } => "Pass",
        { BidSuit: <= CardSuit.CLUBS } => $"{bid.BidValue}{bid.BidSuit.ToSign()}",
        _ => $"{bid.BidValue}NT",
    };

    /// <summary>The suit's sign, "♠", "♥", "♦" or "♣", which the texts draw in the suit's colour.</summary>
    public static char ToSign(this CardSuit suit) => SuitSigns[(int)suit];

    /// <summary>The call as a player says it: as <see cref="ToCaption"/>, but "Double" and "Redouble".</summary>
    public static string ToWords(this Bid bid) => bid.IsDouble ? "Double" : bid.IsRedouble ? "Redouble" : bid.ToCaption();

    /// <summary>Whether both are the same call, whatever strain a pass or a double happens to carry.</summary>
    public static bool IsSameCall(this Bid bid, Bid other) => BridgeHelpers.GetBid(bid) == BridgeHelpers.GetBid(other);

    /// <summary>The colours of the call's card in a bidding box.</summary>
    internal static (Color Fill, Color Ink) ToColors(this Bid bid) => bid switch
    {
        { IsDouble: true } => (Theme.DeepDanger, Color.White),
        { IsRedouble: true } => (Theme.DeepBlue, Color.White),
        { BidValue: <= 0 } => (Theme.DeepSuccess, Color.White),
        _ => (Theme.Paper, SuitColors.Of(bid.BidSuit)),
    };
}
