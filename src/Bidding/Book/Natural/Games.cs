namespace NimbleBridge.Bidding;

/// <summary>Bidding game once the combined strength is there.</summary>
internal static class Games
{
    public static int Major => 25 + Tune.I(4);
    public static int NotrumpHcp => 24 + Tune.I(5);
    public static int Minor => 28 + Tune.I(6);

    /// <summary>Eight trumps between us, or a suit that needs no help.</summary>
    public static Condition Trumps(Turn t, Strain suit) =>
        t.IsTheirs(suit) ? NoHand
        : t.Partner.Least(suit) >= 2 ? t.Fit(suit)
        : Length(suit, 7) | Length(suit, 6) & Quality(suit, 6);

    public static void InAMajor(Turn t)
    {
        foreach (var major in Majors.OrderByDescending(suit => t.Partner.Least(suit) + t.Me.Least(suit)))
        {
            if (t.GameForced && t.Agreed != major && t.Partner.Least(major) >= 3 && t.Cheapest(major).Level <= 3)
            {
                t.Bid(major.At(3), "Agrees #, with some interest in slam", t.Fit(major) & Support(major, 29 - t.Opposite)).Agreeing(major);
            }

            var text = t.Invited ? "Accepts the invitation, with # as trumps" : "Enough for game, with # as trumps";
            var hasSaidAll = t.Mine.Actions > 0 && t.Me.Max + t.Opposite < Major - 1 && !t.Invited && !t.GameForced;
            var trumps = hasSaidAll && t.Outbid && t.Cheapest(major) < major.Game() ? NoHand : Trumps(t, major);
            t.Bid(major.Game(), text, trumps & Support(major, Needed(t, Major))).Judged(3);
        }
    }

    public static void InNotrump(Turn t)
    {
        var needed = t.GameForced ? 0 : Math.Min(NotrumpHcp - t.HcpOpposite, t.Invited ? MiddleHcp(t) : 37);
        if (t.Agreed?.IsMajor() == true)
        {
            return;
        }

        var text = t.Invited ? "Accepts the invitation, in notrump" : "Enough for game; offers to play in notrump";
        var shape = t.GameForced && t.Contract < Notrump.At(2) ? NoHand : t.Contract.Level >= 3 ? AnyHand : Each(Suits, suit => Guard(t, suit));
        t.Bid("3N", text, Hcp(needed) & t.Stoppers & shape).Judged(4);
    }

    public static void InAMinor(Turn t)
    {
        foreach (var minor in Minors.Where(_ => t.Agreed?.IsMajor() != true && (!t.GameForced || t.Contract >= Notrump.At(3))))
        {
            var needed = t.GameForced ? 0 : Math.Min(Minor - t.Opposite, t.Invited && t.Contract > Notrump.At(3) ? t.Me.Middle : 37);
            t.Bid(minor.Game(), "Enough for game, with # as trumps", Trumps(t, minor) & Support(minor, needed)).Judged(4);
        }
    }

    public static void AskForStopper(Turn t)
    {
        if (t.TheirSuits is [var theirs] && t.Cheapest(theirs) < Notrump.At(3) && t.Partners.Actions > 0 && t.Agreed?.IsMajor() != true)
        {
            const string text = "!Cue-bid: enough for game but no clear bid; asks for notrump with # stopped";
            t.Bid(t.Cheapest(theirs), text, Hcp(NotrumpHcp - t.HcpOpposite), Forcing.Game).Judged(1);
        }
    }

    /// <summary>Partner has chosen a game or signed off, but may not have known of a better fit.</summary>
    public static void Correct(Turn t)
    {
        if (!t.Contract.IsGame || t.Position.Bidder == t.Position.Seat || t.Contract.Level > 4)
        {
            return;
        }

        var current = t.Contract.Strain;
        foreach (var suit in SuitsDownward.Where(suit => suit != current && !t.IsTheirs(suit)))
        {
            var trumps = current == Notrump ? Trumps(t, suit) : t.Fit(suit) & AtMost(current, 6 - t.Partner.Least(current));
            var distribution = If(suit.IsMinor() && current == Notrump, Support(suit, 32 - t.Opposite) & Unbalanced);
            t.Bid(suit.Game(), "Prefers to play the game in #", trumps & distribution).Judged(6);
        }
    }

    private static int Needed(Turn t, int total) => t.GameForced ? 0 : Math.Min(total - t.Opposite, t.Invited ? t.Me.Middle + Tune.I(7) : 37);

    private static int MiddleHcp(Turn t) => (t.Me.MinHcp + Math.Min(t.Me.MaxHcp, t.Me.MinHcp + 4) + 1) / 2;

    /// <summary>Notrump wants no void, nor a singleton in a suit that partner has not bid.</summary>
    private static Condition Guard(Turn t, Strain suit) => If(t.Partner.Least(suit) < 3 && t.Me.Most(suit) >= 2, Length(suit, t.GameForced ? 2 : 1));
}
