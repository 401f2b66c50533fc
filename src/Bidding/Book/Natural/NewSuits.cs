namespace NimbleBridge.Bidding;

/// <summary>Showing a suit, or extra length in one, on the way to the right contract.</summary>
internal static class NewSuits
{
    /// <summary>With the values for game and no fit found yet.</summary>
    public static void TowardGame(Turn t, IEnumerable<Strain> suits, Condition when)
    {
        if (t.Agreed?.IsMajor() == true || t.Partners.Actions == 0)
        {
            return;
        }

        foreach (var suit in suits.Reverse().OrderBy(t.Mine.HasBid).Where(suit => !t.IsTheirs(suit) && t.Cheapest(suit) < Notrump.At(3)))
        {
            var firstSuit = t.Mine.LastSuit is null && !t.Me.IsBalanced && !t.Mine.HasBid(Notrump) && t.Cheapest(suit).Level > 1;
            var forAFit = suit.IsMajor() ? Math.Min(8 - t.Partner.Most(suit), 6) : 4;
            var length = Math.Max(Math.Max(t.Me.Least(suit) + 1, forAFit), firstSuit ? 5 : 4);
            if (t.GameForced && (t.Mine.HasBid(suit) || t.Partner.Least(suit) < 4))
            {
                Describe(t, suit, length, when);
            }
            else if (t.IsUnbid(suit) && t.Partner.Least(suit) < 4 && t.Me.Max + t.Opposite >= 25 && !t.Invited)
            {
                Force(t, suit, Length(suit, length) & when);
            }
        }
    }

    /// <summary>With extra strength and game assured, a fit or length in a minor is worth showing before settling for 3NT.</summary>
    public static void TowardSlam(Turn t)
    {
        foreach (var minor in Minors.Where(minor => t.GameForced && t.Agreed is null && !t.IsTheirs(minor) && t.Cheapest(minor).Level <= 4))
        {
            var extras = Support(minor, SlamTries.Small(t) - 2 - t.Opposite);
            var trumps = t.Partner.Least(minor) >= 3 ? t.Fit(minor) : Length(minor, Math.Max(6, t.Me.Least(minor) + 1));
            t.Bid(t.Cheapest(minor), "Suggests # as trumps", trumps & extras).Judged();
        }
    }

    /// <summary>A suit offered as a place to play, when game is not certain.</summary>
    public static void Offer(Turn t, Strain suit)
    {
        var call = t.Cheapest(suit);
        if (!t.IsUnbid(suit) || t.Partner.Least(suit) >= 4 || call.Level > 3 || t.Agreed?.IsMajor() == true || IsForcing(t, call))
        {
            return;
        }

        var second = t.Mine.LastSuit is { } first && (call.Level == 1 || first > suit);
        var length = call.Level == 1 ? 4 : call.Level == 2 ? (second ? 4 : 5) : t.Mine.LastSuit is null ? 6 : 5;
        var reversing = !second && t.Mine.LastSuit is not null;
        var together = 14 + 2 * call.Level + (reversing ? 3 : 0);
        var needed = Math.Max(5, together - Math.Max(t.Opposite, t.Balancing ? 9 : 5));
        var noFit = t.Outbid || !t.Contract.IsSuit ? AnyHand : AtMost(t.Contract.Strain, 7 - t.Partner.Least(t.Contract.Strain));

        // Against their notrump a balanced hand defends: a four-card suit of its own plays no better than their contract.
        noFit &= If(t.Outbid && !t.Contract.IsSuit && t.Partners.Actions == 0 && length == 4, !Balanced);
        var cap = t.Partners.Actions == 0 ? 37 : 24 - t.Opposite;
        // Our side's first call comes here once they have shown their strength, or opened notrump and had a response: partner holds
        // little, and the call rests on the suit more than on the count. The count is a loose guide that judgement may stretch
        // further, and the call is weaker evidence of the points.
        var entering = t.Mine.Actions + t.Partners.Actions == 0;
        t.Bid(call, "Natural: offers # as trumps", Length(suit, length) & Points(needed, Math.Max(needed, cap)) & noFit)
            .Judged(entering ? 5 : 3).Capped(cap < 37);
    }

    private static void Describe(Turn t, Strain suit, int length, Condition when)
    {
        var call = t.Cheapest(suit);
        var cards = suit.IsMinor() && call.Level == 3 ? Math.Max(5, length) : length;
        if (suit.IsMinor() || t.Partner.Most(suit) + length >= 8)
        {
            t.Bid(call, t.Mine.HasBid(suit) ? "Extra length in #" : "Natural: shows #", Length(suit, cards) & when).Judged(1);
        }
    }

    private static void Force(Turn t, Strain suit, Condition hands)
    {
        var call = IsForcing(t, t.Cheapest(suit)) ? t.Cheapest(suit) : t.Outbid ? Call.None : t.Jump(suit);
        if (call < Notrump.At(3))
        {
            var toGame = call.Level == 3;
            var needed = (toGame ? 25 : call.Level == 2 ? 23 : 18) - t.Opposite;
            var text = toGame ? "Natural: shows #, and forces to game" : "Natural: shows #, and asks partner to bid again";
            t.Bid(call, text, hands & Points(needed), toGame ? Forcing.Game : Forcing.OneRound).Judged(1);
        }
    }

    private static bool IsForcing(Turn t, Call call) =>
        t.Partners.Actions > 0 && t.Me.Max + t.Opposite >= 25 && !t.IsPassedHand
        && (call.Level == 3 ? !t.Outbid || t.Mine.Actions == 0 : t.IsResponder && t.PartnersCall != Notrump.At(1));
}
