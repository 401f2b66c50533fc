namespace NimbleBridge.Bidding;

/// <summary>Long suits opposite notrump: Jacoby and Texas transfers, or natural bids for those who don't play them.</summary>
internal static class Transfers
{
    public static void Texas(Turn t)
    {
        foreach (var major in Majors.Where(_ => !t.Card.IsSimple))
        {
            // Texas signs off; a hand that might make slam opposite a maximum transfers at the two level and shows it after.
            var hands = Length(major, 6) & Points(NotrumpResponses.Game(t), NotrumpResponses.Slam(t) - 5);
            t.Bid(major.At(4).Step(-1), $"!Texas transfer: six or more {major.Name()} and enough for game", hands, Forcing.OneRound)
                .ThenAlways(next =>
                {
                    next.Bid(major.At(4), "Completes the transfer", AnyHand).Agreeing(major);
                    next.Close();
                });
        }
    }

    public static void Jacoby(Turn t)
    {
        var level = t.Contract.Level + 1;
        foreach (var major in (Strain[])[Spades, Hearts])
        {
            var hands = Length(major, 5) & AsLong(major, major.Other());
            if (t.Card.Plays(Option.JacobyTransfers))
            {
                var slamTry = Only(level == 2, Length(major, 6) & Good(major) & Points(NotrumpResponses.Slam(t) - 2));
                t.Bid(major.At(3), "Six or more good #, and interest in slam", slamTry, Forcing.Game).Agreeing(major);
                t.Bid(major.At(level).Step(-1), $"!Jacoby transfer: five or more {major.Name()}; asks opener to bid them",
                    hands, Forcing.OneRound).Then(next => Accept(next, major));
            }
            else
            {
                Natural(t, major, hands);
            }
        }
    }

    /// <summary>2♠ is free for a weak hand with a long minor when the majors go through transfers.</summary>
    public static void ToAMinor(Turn t, Condition weak)
    {
        if (!t.Card.Plays(Option.JacobyTransfers))
        {
            t.Bid("2D", "To play", weak & Length(Diamonds, 6), Forcing.SignOff);
        }
        else if (!t.Card.IsSimple)
        {
            t.Bid("2S", "!A weak hand with a long minor; asks opener to bid 3♣",
                weak & Some(Minors, minor => Length(minor, 6)), Forcing.OneRound).Then(next => Relay.To(next, "3C", 6));
        }
        else
        {
            t.Bid("2S", "To play, though a transfer would let the strong hand declare", weak & Length(Spades, 5), Forcing.SignOff);
        }
    }

    private static void Natural(Turn t, Strain major, Condition hands)
    {
        var game = NotrumpResponses.Game(t);
        t.Bid(major.Game(), "To play", Length(major, 6) & Points(game, NotrumpResponses.Slam(t) - 3), Forcing.SignOff);
        t.Bid(major.At(3), "Five or more #; asks opener to choose a game",
            hands & Hcp(t.Contract.Level == 1 ? game : game - 2), Forcing.Game);
        t.Bid(major.At(2), "To play: a weak hand with five or more #", hands & Hcp(0, game - 3), Forcing.SignOff);
    }

    /// <summary>
    /// A fitting honour or three trumps, with a maximum or a minimum that the fit makes worth one, takes up partner's hint; anything
    /// less stays in game.
    /// </summary>
    private static void AnswerSlamInterest(Turn t, Strain major)
    {
        var fit = Length(major, 3) | Length(major, 2) & Honours(major, top => top > 0);
        Blackwood.Ask(t, major, fit & (Hcp(t.Me.MiddleHcp) | Support(major, t.Me.Middle + 1)));
        t.Pass("A minimum, or no fit to spare: declines the slam try", AnyHand);
        t.Close();
    }

    private static void Accept(Turn t, Strain major)
    {
        if (t.Contract.Level == 2 && !t.Card.IsSimple)
        {
            t.Bid(major.At(3), "Accepts with a jump: four or more # and a maximum", Length(major, 4) & Hcp(t.Me.MaxHcp), Forcing.Invitational);
        }

        t.Bid(t.Cheapest(major), "Completes the transfer", AnyHand).Then(next => Continue(next, major));
        t.Close();
    }

    private static void Continue(Turn t, Strain major)
    {
        var low = t.Contract.Level == 2;
        var (game, slam) = (NotrumpResponses.Game(t) - (low ? 0 : 1), NotrumpResponses.Slam(t));
        var (five, six) = (Exactly(major, 5), Length(major, 6));
        if (t.Card.IsSimple)
        {
            t.Bid(major.Game(), "Six or more #, and enough for game", six & Points(game, slam - 1)).Judged();
        }
        else if (!low)
        {
            // Over 2NT the weakest hands also come this way, to play in game, so the call keeps its wide range. Texas still takes most
            // of the hands that only want game, so opener with a maximum and a fit takes it further, as he does over 1NT.
            t.Bid(major.Game(), "Six or more #, and some interest in slam", six & Points(game, slam - 1)).Judged()
                .Then(next => AnswerSlamInterest(next, major));
        }
        else
        {
            // Texas would have signed off with no more than game values, so this way round shows more, and opener may take it further.
            t.Bid(major.Game(), "Six or more #, and some interest in slam", six & Points(slam - 4, slam - 1)).Judged()
                .Then(next => AnswerSlamInterest(next, major));
            t.Bid(major.Game(), "Six or more #, and enough for game", six & Points(game, slam - 5)).Judged().Rarely();
        }

        t.Bid(major.At(3), "Six or more #; invites game", six & Points(game - 2, game - 1), Forcing.Invitational).Judged(1);
        foreach (var suit in SuitsBut(major).Where(suit => t.Cheapest(suit).Level == 3 || suit.IsMajor()))
        {
            var shape = suit.IsMajor() ? Length(suit, 5) : Length(suit, 4) & (Hcp(slam - 4) | Some(Suits, other => AtMost(other, 1)));
            t.Bid(t.Cheapest(suit), "A second suit, and enough for game", five & shape & Hcp(game), Forcing.Game).Judged(1);
        }

        if (t.Card.IsSimple)
        {
            t.Bid(major.At(6), "Enough for a small slam in #", six & Points(slam)).Judged();
        }
        else
        {
            Gerber.Ask(t, six & Points(slam));
        }

        SlamTries.Quantitative(t, five);
        t.Bid("3N", $"Five {major.Name()} and enough for game: asks opener to choose", five & Hcp(game, slam - 2)).Judged();
        t.Bid("2N", $"Five {major.Name()}; invites game", five & Hcp(game - 2, game - 1), Forcing.Invitational).Judged(1);
        t.Pass(NotrumpResponses.NoGameTry(t, game - (low ? 3 : 1)), Hcp(0, game - (low ? 3 : 1))).Judged();
    }
}
