namespace NimbleBridge.Bidding;

/// <summary>Finding a playable spot with no more than has been shown.</summary>
internal static class Partscores
{
    /// <summary>Our side holds the contract, and the hand may pass.</summary>
    public static void Improve(Turn t)
    {
        var current = t.Contract.Strain;
        if (t.Agreed == current && current.IsMajor())
        {
            return;
        }

        if (LeavesTheRescueToPartner(t))
        {
            return;
        }

        var limited = Points(0, Math.Max(t.Me.Min + 1, 24 - t.Opposite));
        var noGame = NoGameInView(t, t.Me.Min + 1);
        var noFit = current == Notrump ? AnyHand : AtMost(current, 7 - t.Partner.Least(current));
        var others = Array.FindAll(SuitsDownward, suit => suit != current && !t.IsTheirs(suit));
        foreach (var suit in others.Where(suit => t.Cheapest(suit).Level <= 4))
        {
            if (t.Partner.Least(suit) >= 2)
            {
                var worthIt = suit.IsMajor() && t.Cheapest(suit).Level <= 3 && !current.IsMajor()
                    ? AnyHand
                    : current == Notrump ? Unbalanced : noFit;
                t.Bid(t.Cheapest(suit), "Prefers # as trumps" + noGame, t.Fit(suit) & worthIt & limited).Judged(4).Capped();
            }
        }

        // Once a suit has been raised, another is a try for game and not a retreat.
        var raised = current != Notrump && t.Mine.HasBid(current) && t.Partners.HasBid(current);
        foreach (var suit in others.Where(suit => !raised && t.Cheapest(suit).Level <= 3))
        {
            // Where partner has shown no support, a misfit a little above the cap has no invitation or game to bid, as those count
            // the short suits or want a fit, so this rebid may stretch upward and makes no claim that game is out of view.
            var supported = t.Partner.Least(suit) >= 2;
            RebidLongSuit(t, suit, noFit & limited, supported ? noGame : "").Capped(supported);
            if (current != Notrump && t.Partner.Least(suit) >= 4 && t.Position.Bidder != t.Position.Seat)
            {
                var extra = t.Partner.Least(current) - t.Partner.Least(suit) + (t.Cheapest(suit).Level > t.Contract.Level ? 1 : 0);
                var better = t.Fit(suit, 7) & Longer(suit, current, extra) & noFit;
                t.Bid(t.Cheapest(suit), "Prefers # as trumps" + noGame, better & limited).Judged(4).Capped();
            }

            NewSuits.Offer(t, suit);
        }

        t.Bid("1N", noGame.Length > 0 ? "No fit, and no game in view" : "No fit", noFit & limited & t.Stoppers & Hcp(18 - t.HcpOpposite)).Judged(3).Capped();
    }

    /// <summary>
    /// "; no game in view" where the partscore's cap holds the hand below game opposite partner's minimum, and the call's reading
    /// bears it out. Not where the side is forced to game, nor where the hand must bid, as the same call is then the refuge of
    /// stronger hands too, nor where the hand has already shown more than that cap, which then rises to <paramref name="least"/>.
    /// </summary>
    private static string NoGameInView(Turn t, int least) =>
        !t.GameForced && !t.MustBid && least <= 24 - t.Opposite ? "[; no game in view|]" : "";

    /// <summary>A notrump bid has described the hand: when it is doubled, partner, who knows both hands, decides whether to run.</summary>
    public static bool LeavesTheRescueToPartner(Turn t) => t.Contract.Strain == Notrump && t.Position.Doubling == 2
        && t.Position.Bidder == t.Position.Seat && t.Mine.Actions == 1 && t.Partners.Actions == 0;

    /// <summary>The hand may not pass, so it makes the most honest cheap call.</summary>
    /// <remarks>Below <paramref name="mostHcp"/> a stronger call takes over, so no fallback here reaches past it.</remarks>
    public static void WhenForced(Turn t, bool notrumpWillDo = true, int mostHcp = Feature.Limit)
    {
        var (capped, cap) = (mostHcp < Feature.Limit, Hcp(0, mostHcp));
        var ours = SuitsDownward.Where(suit => !t.IsTheirs(suit) && (t.Cheapest(suit) <= suit.Game() || t.Contract.IsGame)).ToArray();
        var limited = If(!t.GameForced, Points(0, Math.Max(t.Me.Min + 2, 24 - t.Opposite))) & cap;
        var noGame = NoGameInView(t, t.Me.Min + 2);
        var wantsTrumps = !notrumpWillDo || t.Agreed?.IsMajor() == true || t.Stranded;
        var notrump = !wantsTrumps && t.Cheapest(Notrump).Level <= 3 ? t.Cheapest(Notrump) : Call.None;
        foreach (var suit in ours.Where(suit => t.Partner.Least(suit) >= 3 && (t.Cheapest(suit).Level <= 3 || !notrump.IsBid)))
        {
            t.Bid(t.Cheapest(suit), t.Mine.HasBid(suit) ? "Returns to #" + noGame : "Support for #", t.Fit(suit) & limited)
                .Judged(4).Capped(capped || t.Mine.HasBid(suit));
        }

        foreach (var suit in ours.Where(suit => t.Cheapest(suit).Level <= 3))
        {
            RebidLongSuit(t, suit, limited, noGame, latitude: 1).Capped(capped || t.Mine.HasBid(suit));
        }

        t.Bid(notrump, "Suggests notrump", t.Stoppers & limited & Each(Suits, suit => If(t.IsUnbid(suit), Length(suit, 2)))).Judged(4)
            .Capped(capped);
        foreach (var suit in ours.Where(suit => t.Partner.Least(suit) >= 3))
        {
            t.Bid(t.Cheapest(suit), "Support for #", t.Fit(suit) & cap).Judged(4).Capped(capped);
        }

        foreach (var suit in ours.Where(suit => t.Partner.Least(suit) >= 4 && t.Cheapest(suit).Level <= 4))
        {
            t.Bid(t.Cheapest(suit), "Goes back to partner's #, for want of a better call", t.Fit(suit, 7) & cap).Judged().Capped(capped)
                .Rarely();
        }

        t.Bid(notrump, "Suggests notrump", t.Stoppers & cap).Judged().Capped(capped).Rarely();

        // A cue-bid asks for a stopper, so notrump is no refuge from it.
        LastResorts(t, ours, t.IsTheirs(t.PartnersCall.Strain) ? Call.None : notrump, limited, cap, capped);
    }

    /// <summary>A cheap bid in a long suit is the refuge of a hand with no game in view; one with more has a stronger call.</summary>
    private static void LastResorts(Turn t, Strain[] suits, Call notrump, Condition limited, Condition cap, bool capped)
    {
        foreach (var length in (ReadOnlySpan<int>)[6, 5])
        {
            foreach (var suit in suits.Where(suit => length == 6 || t.Cheapest(suit).Level <= 3))
            {
                t.Bid(t.Cheapest(suit), "Length in #", Length(suit, length) & limited).Judged(1).Capped(capped).Rarely();
            }
        }

        t.Bid(notrump, "Suggests notrump", cap).Judged().Capped(capped).Rarely();
        t.Double("Penalty double: would rather defend than bid on", cap).Judged().Capped(capped).Rarely();
        foreach (var suit in suits.Where(_ => !notrump.IsBid).OrderByDescending(suit => t.Partner.Least(suit) + t.Me.Least(suit)))
        {
            t.Bid(t.Cheapest(suit), "Chooses #, for want of a better call", t.Fit(suit, 7) & cap).Judged().Capped(capped).Rarely();
        }

        foreach (var suit in SuitsDownward.Where(_ => !notrump.IsBid && !t.Outbid))
        {
            t.Bid(t.Cheapest(suit), "Chooses #, for want of a better call", Longest(suit) & cap).Rarely();
        }
    }

    /// <summary>A forced hand has stronger calls than the cheapest one open to it, so judgement stretches it little.</summary>
    private static Rule RebidLongSuit(Turn t, Strain suit, Condition when, string noGame, int latitude = 4)
    {
        var length = Math.Max(t.Me.Least(suit) + (t.MustBid ? 0 : 1), 6);
        var text = t.Mine.HasBid(suit) ? "Long #" + noGame : "Natural: offers # as trumps";
        return t.Bid(t.Cheapest(suit), text, Length(suit, length) & when).Judged(latitude);
    }
}
