namespace NimbleBridge.Bidding;

/// <summary>One seat's part in the auction so far.</summary>
/// <param name="Picture">The hand that partner expects.</param>
/// <param name="Last">The rule behind the seat's last call.</param>
/// <param name="Actions">How many of its calls were not passes.</param>
/// <param name="LastSuit">The last suit that it bid naturally.</param>
internal sealed record SeatState(Picture Picture, Rule? Last, int Actions, Strain? LastSuit)
{
    public static readonly SeatState Silent = new(Picture.Unknown, null, 0, null);

    /// <summary>The strains bid naturally or shown by a convention, one bit each.</summary>
    private int Named { get; init; }

    public bool HasBid(Strain strain) => (Named >> (int)strain & 1) == 1;

    public SeatState After(Rule rule, Picture picture)
    {
        var natural = rule.Call.IsBid && !rule.IsArtificial;
        var suit = natural && rule.Call.IsSuit ? rule.Call.Strain : LastSuit;
        return new(picture, rule, Actions + (rule.Call == Call.Pass ? 0 : 1), suit)
        {
            Named = Named | (natural ? 1 << (int)rule.Call.Strain : rule.IsArtificial ? SuitsIn(picture) : 0),
        };
    }

    private static int SuitsIn(Picture picture) => Suits.Where(suit => picture.Least(suit) >= 4).Sum(suit => 1 << (int)suit);
}
