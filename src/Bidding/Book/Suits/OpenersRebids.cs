namespace NimbleBridge.Bidding;

/// <summary>Opener's second call after a new suit, a negative double or 1NT, in or out of competition.</summary>
internal static class OpenersRebids
{
    private const string MinimumRebid = "Rebids #, usually with six, and a minimum opening";

    /// <summary>The most points that a minimum rebid of opener's suit holds; a stronger hand jumps, reverses or shifts.</summary>
    private const int MinimumRebidTop = 16;

    /// <summary>A five-card suit rebid for want of a better call may count a point more, but holds no more high cards.</summary>
    private static readonly Condition FiveCardRebid = Points(0, MinimumRebidTop + 1) & Hcp(0, MinimumRebidTop);

    public static void AfterSuit(Turn t, Strain opened, Strain responded)
    {
        if (t.Contract.Level > 2 || t.GameForced && t.Outbid)
        {
            return;
        }

        if (!t.MustBid && !t.Outbid && !t.Doubled)
        {
            t.Pass("A bare opening, content to play in a passed hand's suit", Exactly(responded, 3) & Hcp(0, 12)).Judged();
        }

        if (t.PartnersCall.Level == 2)
        {
            AfterTwoOverOne(t, opened, responded);
            return;
        }

        SupportDouble(t, responded);
        if (responded.IsMajor())
        {
            Raise(t, responded);
        }

        JumpInNotrump(t);
        RunningMajor(t, opened);
        foreach (var major in Majors.Where(major => t.IsUnbid(major) && t.Cheapest(major).Level == 1))
        {
            var hands = Length(major, 4) & Points(0, 18);
            t.Bid(major.At(1), "A second suit: four or more #", hands).Then(FourthSuit.Add);
        }

        InNotrump(t);
        WithShape(t, opened);
        if (responded.IsMinor())
        {
            Raise(t, responded);
        }

        Stuck(t, opened, responded);
    }

    public static void AfterNotrump(Turn t, Strain opened)
    {
        if (t.Overcalled)
        {
            return;
        }

        t.Bid("3N", "Enough for game", Hcp(19) & SemiBalanced & AtMost(opened, opened.IsMajor() ? 5 : 6)).Judged(1);
        t.Bid("3N", "Enough for game", Hcp(19) & Each(Suits, suit => AtMost(suit, 4))).Judged(1).Rarely();
        t.Bid("2N", "A strong balanced hand; invites game", Hcp(17, 18) & Balanced, Forcing.Invitational).Judged(1);
        t.Pass("No reason to bid on: content to play here", Balanced & Hcp(0, 16)).Judged(1);
        WithShape(t, opened);
        foreach (var minor in Minors.Where(_ => t.MustBid))
        {
            var hands = Length(minor, 3) & AsLong(minor, minor.Other()) & Points(0, 18);
            t.Bid(minor.At(2), "Opener's better minor", hands).Rarely();
        }

        if (t.MustBid)
        {
            t.Bid("2C", "Opener's better minor", Length(Clubs, 2) & Points(0, 18)).Rarely();
        }
    }

    private static void SupportDouble(Turn t, Strain responded)
    {
        if (!t.Card.IsSimple && responded.IsMajor() && t.PartnersCall.IsBid && t.Partner.Least(responded) == 4
            && t.Contract < responded.At(2))
        {
            var call = t.Doubled ? Call.Redouble : t.Overcalled && t.Contract.IsSuit ? Call.Double : Call.None;
            t.Bid(call, $"!Support {(t.Doubled ? "redouble" : "double")}: exactly three {responded.Name()}",
                Exactly(responded, 3), Forcing.OneRound).Then(next => AnswerSupport(next, responded));
        }
    }

    /// <summary>
    /// Responder counts on an opening with three trumps: four of them make a fit to play in. A minimum goes back to the major, or to a
    /// long second suit or notrump where the major is thin; a stronger hand invites or bids game; only strong trumps of theirs pass.
    /// </summary>
    private static void AnswerSupport(Turn t, Strain major)
    {
        const int opening = 12, game = Games.Major - opening, notrumpGame = 24 - opening;
        var theirs = t.TheirSuits is [var suit] ? suit : (Strain?)null;
        var (cheapest, jump) = (t.Cheapest(major), t.Jump(major));
        t.Bid(major.Game(), "Enough for game opposite three-card support", Length(major, 5) & Points(game)).Judged(2);
        t.Bid("3N", "Enough for game in notrump, with their suit stopped", t.Stoppers & SemiBalanced & Hcp(notrumpGame)).Judged(2, reach: 0);
        t.Bid(major.Game(), "Enough for game opposite three-card support", Length(major, 4) & Points(game)).Judged(2);
        if (jump.Level == 3)
        {
            t.Bid(jump, "Invites game opposite three-card support", Length(major, 4) & Points(game - 2, game - 1), Forcing.Invitational)
                .Judged(1);
        }

        if (theirs is { } overcall)
        {
            t.Pass("Defends for a penalty: length and strength in their suit", Length(overcall, 4) & Good(overcall) & Length(major, 4, 4))
                .Judged();
        }

        var minimum = Points(0, game - 3);
        t.Bid(cheapest, "Back to #: a minimum, with a fair suit", (Length(major, 5) | Fair(major)) & minimum);
        foreach (var other in SuitsDownward.Where(other => t.IsUnbid(other) && t.Cheapest(other) < cheapest))
        {
            t.Bid(t.Cheapest(other), "Natural: a minimum with five or more #", Length(other, 5) & Length(major, 4, 4) & minimum);
        }

        t.Bid(t.Cheapest(Notrump).Level == 1 ? t.Cheapest(Notrump) : Call.None,
            theirs is null ? "A balanced minimum" : "A balanced minimum, with their suit stopped", t.Stoppers & Balanced & minimum);
        t.Bid(cheapest, "Back to #: a minimum", minimum).Judged(1).Capped();
    }

    private static void Raise(Turn t, Strain suit)
    {
        var (fit, jump) = (t.Fit(suit), t.Card.IsSimple ? 16 : 17);
        if (suit.IsMajor())
        {
            MajorRaises.Splinters(t, suit, Support(suit, 20));
            t.Bid(suit.Game(), "Support for #, and enough for game", fit & Support(suit, 19)).Judged(1);
        }

        var invitation = t.Cheapest(suit).Level == 1 ? suit.At(2) : t.Jump(suit);
        if (invitation.Level <= 3)
        {
            t.Bid(invitation, "A jump raise: support for #, and invites game",
                fit & Support(suit, jump, suit.IsMajor() ? 18 : 21), Forcing.Invitational).Judged(1);
        }

        t.Bid(t.Cheapest(suit), "Support for #[, and a minimum opening|]", fit & Support(suit, 0, MinimumRaise(t, suit)))
            .Judged(1).Capped();
    }

    /// <summary>The most that a single raise holds: less than the jump raise, where that is still below game.</summary>
    private static int MinimumRaise(Turn t, Strain suit) =>
        (t.Cheapest(suit).Level == 1 ? suit.At(2) : t.Jump(suit)).Level <= 3 ? (t.Card.IsSimple ? 16 : 17) - 1 : 18;

    /// <summary>A learner's partner opens a five-card major whatever the strength, so the notrump rebids share out 15-17.</summary>
    private static bool CouldNotOpenNotrump(Turn t) => t.Card.IsSimple && t.Position.Opening.Strain.IsMajor();

    private static void InNotrump(Turn t)
    {
        var (low, high) = t.Card.NotrumpRebid;
        high += CouldNotOpenNotrump(t) ? 1 : 0;
        t.Bid("1N", $"Usually balanced, with {low}-{high} high-card points", Balanced & Hcp(low, high) & t.Stoppers).Then(Checkback.Add);
    }

    private static (int Low, int High) JumpRebid(Turn t) => CouldNotOpenNotrump(t) ? (16, 18) : t.Card.NotrumpJumpRebid;

    private static void JumpInNotrump(Turn t)
    {
        var (low, high) = JumpRebid(t);
        t.Bid("3N", "Balanced, and enough for game", Only(CouldNotOpenNotrump(t), Balanced & Hcp(19) & t.Stoppers));
        // With a 16-18 notrump the jump is left with one count.
        var range = low == high ? $"{low}" : $"{low}-{high}";
        t.Bid("2N", $"A balanced hand with {range} high-card points", Balanced & Hcp(low, high) & t.Stoppers, Forcing.Invitational)
            .Then(Checkback.AfterJump);
    }

    /// <summary>
    /// A balanced hand of the jump's strength rebids 2NT, so a jump to 3NT over a one-level suit is the same strength with six good
    /// cards in the major opened and the other suits stopped: nine tricks in view where the major needs ten.
    /// </summary>
    private static void RunningMajor(Turn t, Strain opened)
    {
        var stopped = Each(Suits, suit => If(t.IsUnbid(suit), Stopper(suit))) & t.Stoppers;
        var hands = Length(opened, 6) & Good(opened) & SemiBalanced & Hcp(JumpRebid(t).Low) & stopped;
        t.Bid("3N", $"Six good {opened.Name()}, the other suits stopped, and enough for game",
            Only(opened.IsMajor() && !t.Card.IsSimple, hands));
    }

    private static void WithShape(Turn t, Strain opened)
    {
        var six = Length(opened, 6);
        foreach (var suit in SuitsDownward.Where(t.IsUnbid))
        {
            var (call, second) = (t.Cheapest(suit), Length(suit, 4) & Length(opened, suit > opened ? 5 : 4) & Unbalanced);
            if (call.Level == 2 && suit > opened)
            {
                t.Bid(call, "Reverse: a strong hand with four or more #, and a longer first suit", second & Hcp(16) & Points(17), Forcing.OneRound)
                    .Then(next => Reverses.Respond(next, opened));
            }
            else if (call.Level <= 2)
            {
                t.Bid(t.Jump(suit), "Jump shift: four or more #, and enough for game",
                    second & Hcp(17) & Points(19), Forcing.Game);
                var minimumWithSix = If(opened.IsMajor() && suit.IsMinor(), AtMost(opened, 5) | Length(suit, 5) | Points(16));
                var text = t.MustBid && t.PartnersCall == Notrump.At(1) && suit.IsMinor()
                    ? "A second suit: usually four or more #, but may be shorter over a forcing 1NT"
                    : "A second suit: four or more #";
                t.Bid(call, text, second & Points(t.Overcalled ? 14 : 0) & Hcp(0, 18) & minimumWithSix).Judged(1).Then(FourthSuit.Add);
            }
        }

        t.Bid(opened.IsMajor() ? opened.Game() : "3N", $"Long {opened.Name()}, and enough for game",
            six & Points(20) & If(opened.IsMinor(), t.Stoppers & Hcp(16))).Judged(opened.IsMinor() ? 1 : 2);
        if (t.Cheapest(opened).Level == 2)
        {
            t.Bid(opened.At(3), "A jump rebid: six or more #, and invites game", six & Points(17, 19) & Hcp(14), Forcing.Invitational)
                .Judged(1);
            t.Bid(opened.At(2), MinimumRebid, six & Points(0, MinimumRebidTop)).Judged(1).Capped();
        }
    }

    /// <summary>
    /// Hands that must bid but fit nothing. A passed hand's new suit may be passed only with three cards in it, so a hand short in it
    /// that fits nothing else rebids as if forced rather than leave partner in a misfit.
    /// </summary>
    private static void Stuck(Turn t, Strain opened, Strain responded)
    {
        var unforced = !t.MustBid && !t.Outbid && !t.Doubled;
        if (t.MustBid || unforced)
        {
            var shortness = If(unforced, AtMost(responded, 2));
            // No stronger than the jump to 2NT that the panel describes. A point less will do with a fifth card: that hand rebids its
            // suit only as a minimum, and has no other call when its four-card suit is theirs.
            var (low, high) = JumpRebid(t);
            var strong = Hcp(high - 1, high) | Only(t.TheirSuits.Length > 0, Hcp(low - 1, low - 1) & Points(low));
            t.Bid("2N", "A strong hand, usually balanced", strong & t.Stoppers & shortness).Rarely();
            t.Bid(t.Cheapest(responded), "Support for #, and a minimum opening",
                Only(t.MustBid, Length(responded, t.PartnersCall.IsBid ? 3 : 4) & Unbalanced & Support(responded, 0, MinimumRaise(t, responded))))
                .Judged(1).Capped().Rarely();
            t.Bid(opened.At(2), MinimumRebid, Length(opened, 5) & FiveCardRebid & Unbalanced & shortness).Judged(1).Capped().Rarely();
            // The light openings all have a five-card suit to rebid, so the fallback 1NT keeps the notrump rebid's range.
            var (least, most) = t.Card.NotrumpRebid;
            t.Bid("1N", "A minimum, usually balanced", Hcp(least, most) & shortness).Judged(1, reach: 0).Capped().Rarely();
            t.Bid(opened.At(2), MinimumRebid, Length(opened, 5) & FiveCardRebid & shortness).Judged(1).Capped().Rarely();
        }
    }

    private static void AfterTwoOverOne(Turn t, Strain opened, Strain responded)
    {
        var promisesRebid = t.IsPassedHand || t.Partner.Max < 15 || t.Contested ? Forcing.No : Forcing.OneRound;
        var extras = Points(16);
        if (responded.IsMajor())
        {
            t.Bid(responded.Game(), "Support for #, and enough for game",
                Only(!t.GameForced, t.Fit(responded) & Support(responded, 15, 18))).Judged(1);
            t.Bid(responded.At(3), t.GameForced ? "Support for #" : "Support for #, and a minimum opening",
                t.Fit(responded) & If(!t.GameForced, Support(responded, 0, 14))).Judged(1).Capped();
            Blackwood.Ask(t, responded, t.Fit(responded) & Support(responded, 19));
        }

        foreach (var suit in Suits.Where(suit => t.IsUnbid(suit) && t.Cheapest(suit).Level == 2))
        {
            var cheap = suit < opened || t.GameForced;
            t.Bid(suit.At(2), cheap ? "A second suit: four or more #" : "Reverse: four or more #, and extra strength",
                Length(suit, 4) & If(!cheap, extras) & If(opened.IsMinor(), Unbalanced), cheap ? promisesRebid : Forcing.Game)
                .Then(FourthSuit.Add);
        }

        // A poor suit jumps too once it is too strong for the simple rebid, since game is sure opposite the response.
        t.Bid(opened.At(3), "A jump rebid: six or more #, and extra strength",
            Only(t.Cheapest(opened).Level == 2, Length(opened, 6) & (Good(opened) & Points(17) | Points(18) & Hcp(15))), Forcing.Game);
        foreach (var suit in Suits.Where(suit => t.IsUnbid(suit) && t.Cheapest(suit).Level == 3))
        {
            t.Bid(suit.At(3), "A second suit, and extra strength", Length(suit, 4) & extras & AtMost(opened, 5), Forcing.Game);
        }

        if (responded.IsMinor())
        {
            t.Bid(responded.At(3), "Support for #[, and extra strength]", Length(responded, 4) & Points(15), Forcing.Game);
        }

        t.Bid(t.Cheapest(opened), "Rebids #, usually with six", Length(opened, 6) & If(!t.GameForced, Points(0, 17)), promisesRebid)
            .Judged(1);
        t.Bid("3N", "Extra strength, usually balanced", SemiBalanced & Hcp(15, 19) & t.Stoppers).Judged(1);
        t.Bid("2N", "A minimum, usually balanced", Balanced & Hcp(0, 14) & t.Stoppers).Judged(1).Capped();
        if (t.MustBid)
        {
            t.Bid(responded.At(3), "Support for #, and a minimum opening", Only(opened.IsMinor(), Length(responded, 4) & Points(0, 15)))
                .Judged(1).Capped().Rarely();
            t.Bid(t.Cheapest(opened), "Rebids #, usually with six", Length(opened, 5) & Points(0, 17)).Judged(1).Rarely();
            t.Bid("2N", "A minimum, usually balanced", Hcp(0, 14)).Judged(1).Capped().Rarely();
            t.Bid("3N", "Extra strength, usually balanced", Hcp(15)).Judged(1).Rarely();
        }
    }
}
