namespace NimbleBridge.Bidding;

/// <summary>Takeout doubles, and the answers to them.</summary>
internal static class TakeoutDoubles
{
    private const string Text = "Takeout double: asks partner to choose a suit; short in theirs, or very strong";

    /// <summary>Short in their suits, with support for the others.</summary>
    public static Condition Shape(Turn t) => t.TheirSuits.Length == 1
        ? Each(Suits, suit => t.IsTheirs(suit) ? AtMost(suit, 2) : Length(suit, 3, 5))
        : Each(Suits, suit => If(!t.IsTheirs(suit), Length(suit, 4)));

    public static Rule Make(Turn t, Condition hands) => t.Double(Text, hands, Forcing.OneRound).ThenAlways(Answer);

    /// <summary>After the first round: reopening, balancing, or showing extra strength with no clear bid.</summary>
    public static void Later(Turn t)
    {
        var level = t.Contract.Level;

        // Partner's pass hides values where the opponents stopped low on a fit, or where one of them has not spoken. Once both have
        // bid and found no fit, their strength is spread through both hands, and a balancing double borrows none.
        var misfit = t.Left.Actions > 0 && t.Right.Actions > 0 && t.Position.AgreedBy(t.Position.Seat + 1) is null;
        var together = (level == 1 ? 19 : level == 2 ? 21 : 24) - (t.Balancing && !misfit ? 3 : 0);
        var needed = Math.Max(together - Math.Max(t.HcpOpposite, 6), t.Me.MinHcp + (t.Balancing || t.Mine.Actions == 0 ? 0 : 3));
        // The double asks partner to choose again, so it denies a clear bid: four cards in a suit that partner has named raise it.
        // A first double may hide a long suit, to be bid next as too strong to overcall; a hand that has spoken bids its six cards.
        var longest = t.Mine.Actions > 0 ? 5 : Feature.Limit;
        var support = Each(Suits, suit => If(t.IsUnbid(suit), Length(suit, 3, longest))
            & If(t.Partners.HasBid(suit) && !t.IsTheirs(suit), AtMost(suit, 3)));
        Make(t, AtMost(t.Contract.Strain, 2) & support & Hcp(needed)).Judged();
        Reopening.ByOpener(t, needed);
        Make(t, AtMost(t.Contract.Strain, 3) & Hcp(Math.Max(needed + 4, 23 - t.HcpOpposite))).Judged().Rarely();
    }

    public static void Answer(Turn t)
    {
        var forced = t.Position.LastCall == Call.Pass;
        var game = Games.Major - t.Opposite + (t.Partner.Min < 12 ? 0 : -1);

        // Made to answer a first double of one suit, a hand stops six short of game (0-8 opposite the least double), jumps with three
        // points more, and with more than that cue-bids or bids game.
        var scaled = forced && t.TheirSuits.Length == 1 && t.Mine.Actions == 0 && t.Partners.Actions == 1;
        var suits = SuitsDownward.Where(suit => !t.IsTheirs(suit) && (!t.Mine.HasBid(suit) || t.Partner.Least(suit) >= 3)).ToArray();
        if (t.Position.LastCall == Call.Redouble && t.Contract.Level <= 2 && t.Mine.Actions == 0)
        {
            Escape(t, suits);
            return;
        }

        if (forced && t.Contract.IsSuit)
        {
            Convert(t);
        }

        SlamTries.InASuit(t);
        foreach (var major in suits.Where(suit => suit.IsMajor()))
        {
            var hands = Length(major, Math.Max(4, 7 - t.Partner.Least(major)))
                & AsLong(major, t.IsTheirs(major.Other()) ? Clubs : major.Other());
            // Where game is the cheapest call in the suit over their bid, the free answer and the competitive raise share it, so it
            // says only that it competes to game.
            var competes = !forced && t.Cheapest(major) == major.Game();
            var text = competes ? "Competes to game, with # as trumps" : "[Enough for game|Bids game], with # as trumps";
            t.Bid(major.Game(), text, hands & Support(major, game + 1)).Judged(3);
            Jump(t, major, hands, game, scaled);
        }

        t.Bid("3N", "[Enough for game|Bids game] in notrump", Hcp(25 - t.HcpOpposite - 1) & t.Stoppers).Judged(3);
        Games.AskForStopper(t, scaled ? game - 2 : null);
        t.Bid("2N", "Invites game in notrump", Hcp(game - 2, game) & t.Stoppers & SemiBalanced, Forcing.Invitational).Judged(1);
        Minimum(t, suits, forced, game, scaled);
        if (forced)
        {
            // A hand with game values opposite the double cue-bids, so the forced answers hold less. A first answer holds no more than
            // its plain answer, or than the jump where notrump is no refuge for a hand without a four-card suit.
            var mostHcp = scaled ? PlainTop(t, game) : t.TheirSuits.Length == 1 ? Games.NotrumpHcp(t) - t.HcpOpposite : Feature.Limit;
            Partscores.WhenForced(t, notrumpWillDo: t.Mine.Actions > 0 || t.Contract.Level > 2, mostHcp);
            t.Close();
        }
    }

    public static void Convert(Turn t)
    {
        var (theirs, level) = (t.Contract.Strain, t.Contract.Level);
        const string text = "Leaves the double in, to defend for a penalty";
        t.Pass(text, Length(theirs, level <= 2 ? 5 : 4) & Quality(theirs, level == 1 ? 5 : 3) & Hcp(level <= 2 ? 7 : 4)).Judged(4);
        t.Pass(text, Only(level >= 4, SemiBalanced)).Judged().Rarely();

        // Where opener doubles their second suit, responder may have passed both of theirs for want of a penalty double: with four
        // of the trumps and no three cards in any suit to name, defending is the only true call.
        var named = SuitsDownward.Where(suit => !t.IsTheirs(suit)).ToArray();
        var noSuit = Each(named, suit => AtMost(suit, 2));
        t.Pass(text, Only(t.IsResponder && level <= 2 && t.TheirSuits.Length == 2, Length(theirs, 4) & Fair(theirs) & noSuit & Hcp(4)))
            .Judged(4);

        // No hand passes on mere length by rule. Its own judgement may leave the double in on length with values beside the trumps,
        // at any level, but never a weak hand: the imagined deals flatter defending on length without trump tricks or side values,
        // and a part score doubled into game is the price. Partner still allows for the pass when he
        // reads it. At the three level three trumps defend only with the same values beside them.
        var length = level == 3 ? 4 : 6 - Math.Min(level, 3);
        t.Pass(text, Length(theirs, length) & Hcp(30)).Judged(30, reach: 24).Rarely();
        t.Pass(text, Only(level == 3, Length(theirs, 3) & Hcp(30))).Judged(30, reach: 24).Rarely();
    }

    /// <summary>Over a redouble the points are theirs: name a suit, or leave the doubler to name one.</summary>
    private static void Escape(Turn t, Strain[] suits)
    {
        Name(t, 4);
        t.Pass("No suit to choose: leaves it to partner", AnyHand).Then(doubler =>
        {
            Name(doubler, 3);
            doubler.Close();
        });
        t.Close();

        void Name(Turn turn, int length)
        {
            foreach (var suit in suits.OrderBy(suit => turn.Cheapest(suit).Index))
            {
                var best = Each(suits, other => If(other != suit, AsLong(suit, other)));
                turn.Bid(turn.Cheapest(suit), "Chooses #; promises no extra strength", Length(suit, length) & best);
            }
        }
    }

    /// <summary>Partner may have nothing, so any further bid by a hand that began with the double shows a big one.</summary>
    private static void Rebid(Turn t, Strain answer)
    {
        if (t.Mine.Actions > 1 || t.Partner.Min > 3)
        {
            return;
        }

        var fit = Length(answer, 4);

        // A forced answer at the three level, over a preempt or a raise, spans more than a cheap one and leaves no room to invite:
        // the doubler raises a major to game, or bids a new minor or 3NT, on values that would only invite over a one-level answer.
        // A double in the pass-out seat borrowed its values, and has none of that to spare.
        var high = t.PartnersCall.Level == 3 && !DoubledInThePassOutSeat(t);
        t.Bid(answer.Game(), "Enough for game opposite very little", Only(answer.IsMajor(), fit & Support(answer, high ? 19 : 22)))
            .Judged();
        if (t.Jump(answer).Level == 3)
        {
            t.Bid(answer.At(3), "A jump raise: a very strong hand with four or more #", fit & Support(answer, 20, 22), Forcing.Invitational)
                .Judged(1);
        }

        if (t.Cheapest(answer).Level <= 3)
        {
            var floor = 15 + t.Cheapest(answer).Level;
            t.Bid(t.Cheapest(answer), "A strong hand with four or more #", fit & Support(answer, floor, floor + 3), Forcing.Invitational).Judged(1);
        }

        t.Bid("3N", "Enough for game opposite very little", (high ? Hcp(19) & NoFiveCardMajor : Hcp(22)) & t.Stoppers).Judged();
        // Partner may pass a new suit on nothing, so where the cue-bid below is there to force, a hand of 21 or more makes it instead.
        var canCueBid = t.TheirSuits is [var their] && t.Cheapest(their).Level == 2;
        foreach (var suit in SuitsDownward.Where(suit => t.IsUnbid(suit) && (t.Cheapest(suit).Level <= 3 || high && suit.IsMinor())))
        {
            var hands = Length(suit, 5) & Longest(suit) & Points(18) & Hcp(t.Cheapest(suit).Level == 4 ? 17 : 15, canCueBid ? 20 : 22);
            t.Bid(t.Cheapest(suit), "Five or more #, and too strong for an overcall", hands).Judged(1);
        }

        // Over a forced answer at the four level, the cheapest call in a major is game: a hand that doubled first bids it.
        foreach (var major in Majors.Where(major => t.IsUnbid(major) && t.Cheapest(major) == major.Game()))
        {
            t.Bid(major.Game(), "Five or more #, and a strong hand",
                Length(major, 5) & Longest(major) & Points(20)).Judged(1);
        }

        if (t.Cheapest(Notrump).Level <= 2)
        {
            t.Bid(t.Cheapest(Notrump), "Too strong for a notrump overcall", Hcp(18, 21) & SemiBalanced & Guarded(t)).Judged(1);
        }

        // Partner may hold nothing, so a doubler who passes has no more than a minimum opening's worth to spare.
        t.Pass("Content to play here", Hcp(0, 17));
        if (t.TheirSuits is [var theirs]
            && (t.Cheapest(theirs).Level == 2 || t.Cheapest(theirs) < Notrump.At(3) && !DoubledInThePassOutSeat(t)))
        {
            // A big hand that no natural call describes, for want of a stopper or of four cards in partner's suit. Where the cue-bid
            // is at the three level it still asks below 3NT, save after a double in the pass-out seat, which borrowed its values.
            t.Bid(t.Cheapest(theirs), "!Cue-bid: a very strong hand with no clear bid; asks partner to describe the hand",
                Hcp(18), Forcing.OneRound);
        }
    }

    /// <summary>The doubler's partner has answered, and the double was made where a pass would have ended the auction.</summary>
    private static bool DoubledInThePassOutSeat(Turn t) => t.Position.Before?.Before?.Before?.Before is { Passes: 2 };

    /// <summary>Their suits stopped; a minor opened at the one level may be short, so three cards in it will do.</summary>
    private static Condition Guarded(Turn t) =>
        Each(t.TheirSuits, suit => If(!t.Partner.Stops(suit), Stopper(suit) | Only(suit.IsMinor() && t.Position.Opening == suit.At(1), Length(suit, 3))));

    /// <summary>The most that a forced answer below a jump holds: the jump's top where 1NT is no refuge for a hand with no suit.</summary>
    private static int PlainTop(Turn t, int game) => t.Cheapest(Notrump).Level == 1 ? game - 6 : game - 3;

    /// <summary>A forced jump holds the high cards between the plain answer and the cue-bid, and shape may bring it up to game.</summary>
    private static void Jump(Turn t, Strain suit, Condition hands, int game, bool scaled)
    {
        var strength = scaled
            ? Support(suit, game - 5, game + (suit.IsMinor() ? 2 : 0)) & Hcp(0, game - 3)
            : Support(suit, game - 2, game + (suit.IsMinor() ? 2 : 0));
        if (t.Jump(suit).Level <= 3)
        {
            t.Bid(t.Jump(suit), "A jump answer to the double: invites game in #", hands & strength, Forcing.Invitational).Judged(1);
        }
    }

    private static void Minimum(Turn t, Strain[] suits, bool forced, int game, bool scaled)
    {
        var text = forced ? "Answers the double with #; promises no extra strength" : "Answers the double freely: # and some values";
        foreach (var suit in suits.Where(suit => t.Cheapest(suit) <= suit.Game()))
        {
            var level = t.Cheapest(suit).Level;
            var floor = forced ? 0 : 15 + 2 * level - t.Opposite;
            var best = Each(suits, other => other == suit ? AnyHand : Longer(suit, other, suit.IsMajor() && other.IsMinor() ? -1 : 0));
            var hands = Length(suit, !forced && level >= 4 ? 5 : 4) & best;
            if (suit == suits.FirstOrDefault(minor => minor.IsMinor(), Notrump))
            {
                t.Bid("1N", "Some values, and suggests notrump", Hcp(game - 6, game - 2) & t.Stoppers & SemiBalanced).Judged(1);
            }

            if (suit.IsMinor())
            {
                Jump(t, suit, hands, game, scaled);
            }

            var plain = scaled && level <= 2;
            var top = plain ? game - 6 : level <= 2 ? game - 2 : game + (suit.IsMinor() ? 3 : 0);
            t.Bid(t.Cheapest(suit), text, hands & Support(suit, floor, top)).Judged(3).Capped(plain).Then(next => Rebid(next, suit));
            if (!forced && level == 4 && suit.IsMajor())
            {
                // Over their raise to game, the fit and the shortage are worth more than the high cards that the free answer asks for.
                var shortage = Each(t.TheirSuits, theirs => AtMost(theirs, 1));
                t.Bid(suit.At(4), "Competes to game: five or more # and shortness in theirs", hands & shortage & Support(suit, floor - 4))
                    .Judged(1);
            }
        }

        // Too strong for the plain answer, with no four-card suit to jump in nor their suit stopped: the values still say notrump.
        var noSuit = Each(suits, suit => AtMost(suit, 3));
        t.Bid("1N", "Some values, and suggests notrump", Only(scaled, noSuit & Hcp(game - 5, game - 3))).Judged(1).Rarely();
        foreach (var suit in suits.Where(_ => forced).OrderBy(suit => t.Cheapest(suit).Index))
        {
            var best = Each(suits, other => If(other != suit, AsLong(suit, other)));
            var top = scaled ? PlainTop(t, game) : game - 2;
            t.Bid(t.Cheapest(suit), text, Length(suit, 3) & best & Hcp(0, top)).Judged().Capped(scaled).Rarely();
        }
    }
}
