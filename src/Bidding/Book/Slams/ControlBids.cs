namespace NimbleBridge.Bidding;

/// <summary>With a major agreed and game certain, a new suit shows its ace, king or shortness, and a wish for slam.</summary>
internal static class ControlBids
{
    public static void Add(Turn t)
    {
        if (t.Card.IsSimple || !t.GameForced || t.Agreed is not { } trumps || !trumps.IsMajor() || t.Contract.Level < 3)
        {
            return;
        }

        var extras = Support(trumps, Math.Max(SlamTries.Small(t) - 3 - t.Opposite, t.Me.Min + 1));
        var bids = SuitsBut(trumps).Select(suit => t.Cheapest(suit) > trumps.At(3) ? t.Cheapest(suit) : suit.At(4));
        foreach (var call in bids.Where(call => call < trumps.Game()).OrderBy(call => call.Index))
        {
            const string text = "!Control bid: the ace, the king or shortness in #, and interest in slam";
            t.Bid(call, text, Control(call.Strain) & extras, Forcing.Game);
        }
    }
}
