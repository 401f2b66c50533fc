namespace NimbleBridge.Bidding;

/// <summary>Bidding game once the combined strength is there.</summary>
internal static class Games
{
    /// <summary>The combined points for game.</summary>
    public const int Major = 25, Minor = 28;

    private const string Prefers = "Prefers to play the game in #";

    /// <summary>Partner usually has a little more than the least shown, so all but a learner's partner bid 3NT on 24.</summary>
    public static int NotrumpHcp(Turn t) => t.Card.IsSimple ? 25 : 24;

    /// <summary>
    /// The strength of a hand for a game in <paramref name="trumps"/>. A raise that invites game has already counted the dummy's short
    /// suits, and the declarer's own short suits ruff nothing that its long trumps would not take anyway: so the hand whose suit was
    /// raised counts its length, or its short suits at two points less, lest the same distribution be counted twice.
    /// </summary>
    public static Condition Worth(Turn t, Strain trumps, int low, int high = Feature.Limit) =>
        IsRaised(t, trumps) ? Discounted(trumps, low, high) : Support(trumps, low, high);

    /// <summary>
    /// The strength for game in <paramref name="trumps"/>, or for an invitation to it. A raise has counted the raiser's short suits,
    /// as the dummy's. The hand that bid the suit first declares it, and with only four trumps its own short suits seldom add to
    /// those tricks: so it counts them at two points less, as <see cref="Worth"/> does for a long suit raised to invite. A fifth
    /// trump is length that the raise could not count, and with it the short suits count in full.
    /// </summary>
    public static Condition GameWorth(Turn t, Strain trumps, int low, int high = Feature.Limit) =>
        !IsRaised(t, trumps) && IsRaisedOnFour(t, trumps)
            ? Length(trumps, 5) & Support(trumps, low, high) | Length(trumps, 0, 4) & Discounted(trumps, low, high)
            : Worth(t, trumps, low, high);

    private static Condition Discounted(Strain trumps, int low, int high) =>
        Points(low, high) | Support(trumps, low + 2, Math.Min(Feature.Limit, high + 2));

    /// <summary>This hand was the first of the side to bid the suit, on four or more, and partner has raised it.</summary>
    private static bool IsRaisedOnFour(Turn t, Strain trumps) =>
        t.Partners.HasBid(trumps) && t.Me.Least(trumps) >= 4 && t.Partner.Least(trumps) >= 3 && NamedFirst(t, trumps);

    private static bool NamedFirst(Turn t, Strain suit)
    {
        var first = -1;
        for (var at = t.Position; at.Before is not null; at = at.Before)
        {
            var caller = at.Before.Seat;
            var natural = at.LastCall.IsBid && at.LastCall.Strain == suit && at.LastRule?.IsArtificial == false;
            if (natural && ((caller ^ t.Position.Seat) & 1) == 0)
            {
                first = caller;
            }
        }

        return first == t.Position.Seat;
    }

    /// <summary>This hand has shown the long trumps, and partner has raised them to invite game.</summary>
    public static bool IsRaised(Turn t, Strain trumps) =>
        t.Invited && t.Me.Least(trumps) >= 5 && t.Partner.Least(trumps) >= 3 && t.Partner.Least(trumps) < t.Me.Least(trumps);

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

            var text = t.Invited ? "Accepts the invitation, with # as trumps" : "[Enough for game|Bids game], with # as trumps";
            var hasSaidAll = t.Mine.Actions > 0 && t.Me.Max + t.Opposite < Major - 1 && !t.Invited && !t.GameForced;
            var trumps = (hasSaidAll && t.Outbid && t.Cheapest(major) < major.Game() ? NoHand : Trumps(t, major)) & BeyondInvitation(t, major);
            // The long hand's extra trumps are already in its count, so only the short hand adds for a ninth.
            var ninthTrump = t.Card.IsSimple || IsRaised(t, major) ? NoHand : t.Fit(major, 9) & Support(major, Needed(t, Major - 2));
            // Imagined play flatters a thin game here too, so judgement reaches for it by a point at most; a learner's partner, who
            // keeps closer to the rules in any case, keeps the wider reach.
            var reach = t.Card.IsSimple ? 3 : 1;
            var worth = GameWorth(t, major, Needed(t, Major)) & BalancedMaximum(t);
            t.Bid(major.Game(), text, trumps & (worth | ninthTrump)).Judged(3, reach);
        }
    }

    /// <param name="slam">The high cards from which the slam rules written before take over, where there are any.</param>
    public static void InNotrump(Turn t, int? slam)
    {
        // Partner invites on the least that a balanced range holds. Where that range spans four points, as a notrump overcall's
        // does, its lower half is short of game opposite an invitation, so only the upper half accepts.
        var wide = t.Invited && t.Me.IsBalanced && t.Me.MaxHcp - t.Me.MinHcp >= 3;
        var needed = t.GameForced ? 0
            : wide ? Math.Max(NotrumpHcp(t) - t.HcpOpposite, t.Me.MiddleHcp)
            : Math.Min(NotrumpHcp(t) - t.HcpOpposite, t.Invited ? t.Me.MiddleHcp : 37);
        if (t.Agreed?.IsMajor() == true)
        {
            return;
        }

        var text = t.Invited ? "Accepts the invitation, in notrump" : "[Enough for game; offers|Offers] to play in notrump";
        var shape = t.GameForced && t.Contract < Notrump.At(2)
            ? NoHand
            : t.Contract.Level >= 3 ? AnyHand : Each(Suits, suit => Guard(t, suit));
        // Imagined play flatters a thin notrump game, so judgement never reaches for it below the count. It may stop short, but not
        // by passing partner's invitation in an auction of our own: the count that accepts it is the one that partner asked for.
        t.Bid("3N", text, Hcp(needed, (slam ?? Feature.Limit + 1) - 1) & t.Stoppers & shape).Judged(4, reach: 0);
    }

    public static void InAMinor(Turn t)
    {
        foreach (var minor in Minors.Where(_ => t.Agreed?.IsMajor() != true && (!t.GameForced || t.Contract >= Notrump.At(3))))
        {
            var needed = t.GameForced ? 0 : Math.Min(Minor - t.Opposite, t.Invited && t.Contract > Notrump.At(3) ? t.Me.Middle : 37);
            t.Bid(minor.Game(), "[Enough for game|Bids game], with # as trumps", Trumps(t, minor) & Support(minor, needed)).Judged(4);
        }
    }

    /// <param name="hcp">The high cards that the cue-bid needs, where the auction sets it; otherwise those for game in notrump.</param>
    public static void AskForStopper(Turn t, int? hcp = null)
    {
        if (t.TheirSuits is [var theirs] && t.Cheapest(theirs) < Notrump.At(3) && t.Partners.Actions > 0 && t.Agreed?.IsMajor() != true
            && t.PartnersCall != theirs.At(2) && (t.Position.Doubling == 1 || t.MustBid))
        {
            const string text = "!Cue-bid: enough for game but no clear bid; asks for notrump with # stopped";
            t.Bid(t.Cheapest(theirs), text, NoStopper(theirs) & Hcp(hcp ?? NotrumpHcp(t) - t.HcpOpposite), Forcing.Game).Judged(1)
                .Then(ShowMajorAfterDoubling);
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
            var trumps = current == Notrump ? Trumps(t, suit) | SixFive(suit) : t.Fit(suit) & AtMost(current, 6 - t.Partner.Least(current));
            if (suit.IsMajor() || (current != Notrump && t.Agreed?.IsMajor() != true))
            {
                t.Bid(suit.Game(), Prefers, trumps).Judged();
            }
        }
    }

    /// <summary>A six-card major beside a five-card suit seldom belongs in notrump, whatever partner holds.</summary>
    private static Condition SixFive(Strain suit) =>
        Only(suit.IsMajor(), Length(suit, 6) & Some(SuitsBut(suit), other => Length(other, 5)));

    /// <summary>With too much to pass but no good call, any game is better than none.</summary>
    public static void ForWantOfBetter(Turn t)
    {
        if (t.Outbid || t.Contract.IsGame || t.Partners.Actions == 0)
        {
            return;
        }

        var values = Hcp(25 - t.HcpOpposite);
        foreach (var major in Majors.Where(major => t.Partner.Least(major) >= 5 && t.Contract.Level >= 2))
        {
            t.Bid(major.Game(), "[Enough for game|Bids game], with # as trumps", t.Fit(major, 7) & values).Judged().Rarely();
        }

        t.Bid("3N", "[Enough for game; offers|Offers] to play in notrump", Only(t.Agreed?.IsMajor() != true, t.Stoppers & values)).Judged().Rarely();
    }

    /// <summary>Leaving partner's 3NT for five of a minor is never routine, and promises only shape.</summary>
    public static void Escape(Turn t)
    {
        foreach (var minor in Minors.Where(_ => t.PartnersCall == Notrump.Game() && t.Contract == t.PartnersCall))
        {
            t.Bid(minor.Game(), Prefers, Trumps(t, minor) & Some(Suits, suit => AtMost(suit, 1)), Forcing.SignOff).Judged().Rarely();
        }
    }

    private static void ShowMajorAfterDoubling(Turn t)
    {
        foreach (var major in Majors.Where(major => t.Mine.Last?.Call == Call.Double && t.IsUnbid(major) && t.Cheapest(major).Level <= 3))
        {
            t.Bid(t.Cheapest(major), "Four or more #", Length(major, 4));
        }
    }

    /// <summary>
    /// Partner has turned down an invitation knowing the hand's strength and its length in the major, so only a hand worth more than
    /// it showed goes on: a recount in another measure, such as its own shortness, is no news to partner.
    /// </summary>
    private static Condition BeyondInvitation(Turn t, Strain major) =>
        t.Mine.Last?.Forcing == Forcing.Invitational && !t.Invited && !t.GameForced && t.Me.Max < 37 && t.Me.Least(major) >= 3
            ? Condition.Between(t.Me.Unit, t.Me.Max + 1, Feature.Limit)
            : AnyHand;

    /// <summary>
    /// A balanced hand has told its high cards within a narrow range, and partner invites knowing what fit there is: so it accepts
    /// only from the upper half of that range in high cards, as it would in notrump. The doubleton and the honours that a fit seems
    /// to promote are those of every hand in the range, and count for no more than partner allowed; only a ninth trump is news.
    /// </summary>
    private static Condition BalancedMaximum(Turn t) =>
        t.Invited && t.Me.IsBalanced && !t.Card.IsSimple ? Hcp(t.Me.MiddleHcp) : AnyHand;

    private static int Needed(Turn t, int total) => t.GameForced ? 0 : Math.Min(total - t.Opposite, t.Invited ? t.Me.Middle : 37);

    /// <summary>Notrump wants no void, nor a singleton in a suit that partner has not bid.</summary>
    private static Condition Guard(Turn t, Strain suit) =>
        If(t.Partner.Least(suit) < 3 && t.Me.Most(suit) >= 2, Length(suit, t.GameForced ? 2 : 1));
}
