namespace NimbleBridge.Bidding;

/// <summary>When the opponents hold the contract: competing to the level of the fit, sacrificing, and doubling.</summary>
internal static class Competition
{
    private const string Penalty = "Penalty double: expects to defeat the contract";

    public static void Add(Turn t)
    {
        var partnerDoubled = t.Position.Doubling == 2;
        var suits = SuitsDownward.Where(suit => !partnerDoubled && !t.IsTheirs(suit) && t.Cheapest(suit).IsBid).ToArray();
        foreach (var suit in suits.Where(suit => t.Partner.Least(suit) >= 3))
        {
            Compete(t, suit, t.Partner.Least(suit), "Competes in #");
        }

        if (t.Contract.IsSuit && t.Position[t.Position.Bidder].Last!.IsArtificial && !t.IsTheirs(t.Contract.Strain))
        {
            var suit = t.Contract.Strain;
            t.Double($"Shows good {suit.Name()}, and asks for that lead", Length(suit, t.Contract.Level <= 3 ? 5 : 4) & Quality(suit, 5));
        }
        else if (IsForTakeout(t))
        {
            TakeoutDoubles.Later(t);
        }
        else
        {
            Penalise(t);
        }

        foreach (var suit in suits.Where(suit => t.Partner.Least(suit) < 3))
        {
            NewSuits.Offer(t, suit);
            Compete(t, suit, 2, "Competes, with long #");
        }

        if (!partnerDoubled)
        {
            var needed = 20 - Math.Max(t.HcpOpposite, t.Balancing ? 7 : 2) - (t.IsResponder ? 1 : 0);
            t.Bid("1N", "Natural, with the opponents' suit stopped", Hcp(needed) & t.Stoppers & SemiBalanced).Judged();
        }
    }

    /// <summary>With sure tricks against their game or slam, defending comes before bidding on.</summary>
    public static void DoubleOnSureTricks(Turn t)
    {
        if (t.Outbid && t.Contract is { IsSuit: false, Level: >= 6 })
        {
            t.Double(Penalty, Aces(8 - t.Contract.Level, 4));
        }

        if (t.Outbid && t.Contract is { IsSuit: true, Level: >= 4, Strain: var theirs } && t.IsTheirs(theirs))
        {
            t.Double(Penalty, Length(theirs, 4) & Good(theirs) & Aces(2, 4));
            t.Double(Penalty, Length(theirs, 4) & Good(theirs) & Hcp(Math.Max(8, 18 - t.HcpOpposite))).Judged();
        }
    }

    /// <summary>Calls that no hand makes by rule, but that judgement may find: sacrifices, rescues, and bidding one more.</summary>
    public static void LongShots(Turn t)
    {
        // A side runs from a double once; partners who keep rescuing each other only climb.
        var hasRun = t.Mine.Last?.IsRare == true || t.Partners.Last?.IsRare == true;
        if ((!t.Outbid && (t.Position.Doubling == 1 || t.Contract.Level >= 6 || (hasRun && t.Contract.Level >= 4)))
            || Partscores.LeavesTheRescueToPartner(t))
        {
            return;
        }

        // While they ask for aces or cue-bid toward a slam they have not chosen it: they may stop short, or bid one that fails.
        if (t.Outbid && t.Contract.Level >= 4 && t.Position[t.Position.Bidder].Last!.IsArtificial)
        {
            return;
        }

        // After our one-level opening our high cards defend, and their game over it often fails: at the five level only a long suit of
        // one's own, which has little defence and many tricks, bids on rather than defend.
        var defends = t.Outbid && WeOpenedAtTheOneLevel(t);

        // Once they have bid five over our game, their contract is a sacrifice or a stretch: we take the penalty, and a long shot at
        // the six level would turn their loss into ours.
        var overTheirSave = t.Outbid && t.Contract.Level == 5 && WeHaveReachedTheFourLevel(t);
        foreach (var suit in SuitsDownward.Where(suit => !t.IsTheirs(suit) && (t.Outbid || suit != t.Contract.Strain)))
        {
            var call = t.Cheapest(suit);
            var alone = call.Level <= 2 || (call.Level == 3 && t.Me.Least(suit) >= 4) ? 5 : 6;
            var fit = !t.Outbid && t.Partner.Least(suit) >= 4 ? 7 : 8;
            var trumps = Length(suit, Math.Min(alone, fit - t.Partner.Least(suit))) & If(defends && call.Level >= 5, Length(suit, 6))
                & If(overTheirSave && call.Level >= 6, NoHand);
            var text = t.Outbid ? "Would rather play in # than defend" : "Runs to #";
            t.Bid(call, text, trumps & Points(0, t.Me.Min + 4)).Judged(12).Rarely();
        }
    }

    /// <summary>One of us has bid at the four level or higher, so that their five-level bid is made over our game or beyond it.</summary>
    private static bool WeHaveReachedTheFourLevel(Turn t)
    {
        var side = t.Position.Seat & 1;
        foreach (var seat in (int[])[side, side + 2])
        {
            if (t.Position.CallsOf(seat).Exists(after => after.LastCall.IsBid && after.LastCall.Level >= 4))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Our side opened with a bid at the one level, which promises values, not a preempt.</summary>
    private static bool WeOpenedAtTheOneLevel(Turn t) =>
        t.Position.Opening.Level == 1 && ((t.Position.Opener ^ t.Position.Seat) & 1) == 0;

    /// <summary>Low doubles are for takeout until we have found a fit, or one of us has described the hand by bidding notrump.</summary>
    private static bool IsForTakeout(Turn t) =>
        t.Contract.IsSuit && t.Agreed is null && !t.GameForced && !t.Partners.HasBid(Notrump) && t.PartnersCall != Call.Redouble
        && t.Partner.Least(t.Partners.LastSuit ?? Clubs) < 6 && t.Contract.Level <= (t.Partners.Actions == 0 ? 3 : 2);

    /// <summary>As many tricks as trumps needs little strength; each trump short needs more.</summary>
    private static void Compete(Turn t, Strain suit, int opposite, string text)
    {
        var call = t.Cheapest(suit);
        var risk = call.Level >= 4 ? (t.Vulnerable ? 3 : 0) + 2 * (call.Level - 4) : 0;
        var ownSuit = t.Partner.Least(suit) < 3;
        var cap = call.IsGame || t.Partners.Actions == 0 ? 37 : Games.Major - 1 - t.Opposite + (suit.IsMinor() ? 3 : 0);
        for (var missing = 0; missing <= 2; missing++)
        {
            var trumps = call.Level + 6 - missing;
            var needed = (missing == 0 ? 18 : missing == 1 ? 21 : 27) + risk + (ownSuit ? 2 : 0) - t.Opposite;
            // At the three level a trump short of the count rarely pays on the law alone: they hold about as many trumps, so each
            // side's contract tends to fail by a trick, and only extra strength makes ours the better one. Simple SAYC, with no
            // support double to show the fit at a lower level, competes on the law alone.
            needed += call.Level == 3 && missing == 1 && !t.Card.IsSimple ? 4 : 0;
            var length = Math.Max(trumps - opposite, ownSuit && t.Partner.Least(suit) < 2 ? 6 : 0);
            if (trumps >= 8 && call.Level <= 5)
            {
                t.Bid(call, text, Length(suit, length) & Support(suit, needed, Math.Max(cap, t.Me.Min))).Judged(4);
            }
        }
    }

    /// <summary>Doubles their contract for penalty on our side's count of high cards; judgement may stretch each double.</summary>
    private static void Penalise(Turn t)
    {
        var (theirs, level) = (t.Contract.Strain, t.Contract.Level);
        var opposite = t.HcpOpposite;
        if (theirs == Notrump)
        {
            t.Double(Penalty, Hcp(Math.Max(6, 23 - level - opposite))).Judged(4);
            return;
        }

        t.Double(Penalty, Length(theirs, level <= 2 ? 4 : 3) & Fair(theirs) & Hcp(Math.Max(6, 27 - level - opposite))).Judged(5);
        if (level >= 3)
        {
            t.Double(Penalty, Length(theirs, level == 3 ? 2 : 0) & Hcp(Math.Max(6, 27 - level - opposite))).Judged(7);
        }
    }
}
