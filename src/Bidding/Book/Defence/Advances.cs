namespace NimbleBridge.Bidding;

/// <summary>Replies to a simple overcall.</summary>
internal static class Advances
{
    public static void To(Turn t, Strain suit)
    {
        if (t.TheirSuits.Length == 0)
        {
            return;
        }

        if (t.Cheapest(suit).Level > 3)
        {
            InNotrump(t, suit);
            return;
        }

        var fit = Length(suit, 3);
        var good = t.PartnersCall.Level == 1 ? 11 : 10;
        var cue = t.TheirSuits.Select(t.Cheapest).MinBy(call => call.Index);
        var hasCue = !t.Card.IsSimple && cue < suit.At(3);
        if (suit.IsMajor())
        {
            t.Bid(suit.Game(), "Support for #: to make, or to shut out the opponents",
                fit & Support(suit, good + 4, 20) | Length(suit, 5) & Support(suit, 6, good - 1)).Judged(3);
        }

        if (hasCue)
        {
            var hands = fit & Support(suit, good) & Hcp(8) & If(suit.IsMinor(), Hcp(0, 12) | !t.Stoppers);
            t.Bid(cue, $"!Cue-bid raise: support for {suit.Name()}, and at least invites game", hands, Forcing.OneRound).Agreeing(suit);
        }

        if (t.Cheapest(suit).Level == 2 && hasCue)
        {
            t.Bid(suit.At(3), "A weak jump raise: four or more #, and few points", Length(suit, 4) & Support(suit, 4, 8)).Judged(1);
        }
        else if (t.Cheapest(suit).Level == 2)
        {
            t.Bid(suit.At(3), "Support for #; invites game", fit & Support(suit, good, good + 3), Forcing.Invitational).Judged(1);
        }

        var floor = t.Cheapest(suit).Level == 2 ? 6 : 8;
        var most = hasCue || t.Cheapest(suit).Level == 2 ? good - 1 : good + 3;
        t.Bid(t.Cheapest(suit), t.Cheapest(suit).Level == 2 ? "Support for #, and a modest hand" : "Competes, with support for #",
            fit & Support(suit, floor, most) | Length(suit, 4) & Support(suit, floor - 2, most)).Judged();
        NewSuit(t, suit);
        t.Bid("1N", "Some values, with their suit stopped and no support", Hcp(8, 12) & t.Stoppers & AtMost(suit, 2)).Judged(1);
        InNotrump(t, suit);
    }

    /// <summary>
    /// An overcall at the two level or higher promises a sound hand, so with their suit stopped and no fit for partner's major the
    /// advancer invites game in notrump on a little less than an opening hand, and bids it on more; over an overcall at the three
    /// level, a fair hand bids game. Simple SAYC keeps natural notrump's ranges, which its lessons teach.
    /// </summary>
    private static void InNotrump(Turn t, Strain partners)
    {
        var level = t.PartnersCall.Level;
        if (level < 2 || t.Card.IsSimple)
        {
            return;
        }

        var hands = t.Stoppers & AtMost(partners, partners.IsMajor() ? 2 : 3);
        if (level == 2 && t.Contract < Notrump.At(2))
        {
            t.Bid("2N", "Their suit stopped and no fit; invites game", hands & Hcp(10, 12), Forcing.Invitational).Judged(1);
        }

        if (t.Contract < Notrump.At(3))
        {
            t.Bid("3N", "To play, with their suit stopped", hands & Hcp(level == 2 ? 13 : 10, 17)).Judged(1);
        }
    }

    private static void NewSuit(Turn t, Strain partners)
    {
        var forcing = t.PartnersCall.Level > 1 && !t.IsPassedHand;
        foreach (var suit in SuitsDownward.Where(suit => t.IsUnbid(suit) && t.Cheapest(suit).Level <= 2))
        {
            // Where the new suit does not force, six cards of one's own with no fit for partner play better at the two level than
            // partner's five do at the one level, so they need less than a constructive hand. Simple SAYC keeps the one range: its
            // overcaller goes on from the book's count of the new suit, and stays nearer the book than judgement lets the others.
            var level = t.Cheapest(suit).Level;
            var longSuit = Only(!forcing && level == 2 && !t.Card.IsSimple, Length(suit, 6) & Points(9, 14));
            var hands = (Length(suit, 5) & Points(level == 1 ? 8 : 11, forcing ? 20 : 14) | longSuit)
                & If(partners.IsMajor(), AtMost(partners, 2));
            t.Bid(t.Cheapest(suit), "Five or more #, and a useful hand", hands, forcing ? Forcing.OneRound : Forcing.No).Judged();
        }
    }
}
