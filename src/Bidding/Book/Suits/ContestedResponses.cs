/*
 * Offers responder's calls after one of a suit has been doubled or overcalled, each with its text
 * and the hands that fit it. To chooses one handler from the state of the auction; a contract that
 * no branch matches adds nothing. OverDouble and OverSuit draw on the same raise and new-suit
 * helpers, and the order in which they add calls matters: major raises come before new suits,
 * minor raises after them. Follow-ups attached to new suits and negative doubles lead on to
 * OpenersRebids.
 */
namespace NimbleBridge.Bidding;

/// <summary>Responder's first call when one of a suit has been doubled or overcalled.</summary>
internal static class ContestedResponses
{
    public static void To(Turn t, Strain opened)
    {
        if (t.Doubled)
        {
            OverDouble(t, opened);
        }
        else if (t.Contract == Notrump.At(1))
        {
            t.Double("Penalty double: our side has most of the points", Hcp(10)).Judged();
        }
        else if (t.Contract == Notrump.At(2) && t.TheirSuits is [var lower, var higher])
        {
            // The pattern needs exactly two known suits; with any other count 2NT also fails the
            // suit test below, so nothing is offered.
            OverUnusualNotrump(t, opened, lower, higher);
        }
        else if (t.Contract.IsSuit && t.Contract.Level <= 3 && t.TheirSuits.Length > 0)
        {
            OverSuit(t, opened);
        }
    }

    private static Condition Trumps(Strain opened) => Length(opened, opened.IsMajor() ? 3 : opened == Diamonds ? 4 : 5);

    private static void OverDouble(Turn t, Strain opened)
    {
        var good = Support(opened, 11) & Hcp(8);
        if (t.Card.Plays(Option.Truscott))
        {
            t.Bid("2N", $"!Truscott: support for {opened.Name()}, and at least invites game",
                Trumps(opened) & good & If(opened.IsMinor(), NoFourCardMajor), Forcing.OneRound).Agreeing(opened);
            // With 2NT taking the good raises, the jump raises are free for weak hands; the other
            // branch needs three of the suit for its limit raise.
            Preempt(t, opened);
        }
        else
        {
            t.Bid(opened.At(3), "Limit raise: support for #, and invites game",
                Trumps(opened) & Support(opened, 10, 12) & Hcp(7), Forcing.Invitational);
        }

        if (opened.IsMajor())
        {
            Raise(t, opened, 10);
        }

        // One level is the ceiling, since ten or more points can redouble and weaker long suits
        // have their own bid below.
        NewSuits(t, opened, 1);
        t.Bid("R", "Ten or more high-card points: the deal belongs to us", Hcp(10))
            .Then(opener => opener.Pass("Waits to hear more from partner", SemiBalanced | Hcp(13)));
        Raise(t, opened, 10);
        foreach (var suit in SuitsBut(opened).Where(suit => t.Cheapest(suit).Level == 2))
        {
            t.Bid(suit.At(2), "Long #, but too weak to redouble", Length(suit, 6) & Hcp(6, 9)).Judged(1);
        }

        t.Bid("1N", "A modest balanced hand", Hcp(7, 9) & SemiBalanced).Judged(1);
        t.Pass("Nothing suitable to bid", Hcp(0, 9)).Judged(1);
        t.Close();
    }

    private static void OverSuit(Turn t, Strain opened)
    {
        if (opened.IsMajor())
        {
            Raises(t, opened);
        }

        // The strength needed rises with the level of the overcall: 6 points at one, 8 at two, 10
        // at three. This pass takes exactly four cards in each suit shown; the one after NewSuits
        // allows up to six, for hands too weak to bid the suit.
        NegativeDouble(t, opened, Hcp(4 + 2 * t.Contract.Level), whenLonger: false);
        NewSuits(t, opened, 3);
        NegativeDouble(t, opened, Hcp(4 + 2 * t.Contract.Level), whenLonger: true);
        t.Bid("3N", "Enough for game, with their suit stopped", Hcp(13, 17) & t.Stoppers).Judged();
        t.Bid("2N", "Invites game, with their suit stopped", Hcp(11, 12) & t.Stoppers & SemiBalanced, Forcing.Invitational).Judged(1);
        t.Bid("1N", "A modest hand, with their suit stopped", Hcp(7, 10) & t.Stoppers & SemiBalanced).Judged(1);
        if (opened.IsMinor())
        {
            Raises(t, opened);
        }
    }

    private static void Raises(Turn t, Strain opened)
    {
        var cue = t.TheirSuits.Select(t.Cheapest).MinBy(call => call.Index);
        // The cue must stay below three of our suit, so that the raise can still stop there: over
        // 1H, a 1S overcall allows 2S, but a 2S overcall makes the cue 3S, above 3H.
        var hasCue = !t.Card.IsSimple && cue < opened.At(3);
        if (hasCue)
        {
            t.Bid(cue, $"!Cue-bid raise: support for {opened.Name()}, and at least invites game",
                Trumps(opened) & Support(opened, 11) & Hcp(8), Forcing.OneRound).Agreeing(opened);
            Preempt(t, opened);
        }
        else if (opened.IsMajor())
        {
            t.Bid(opened.Game(), "Support for #[, and enough for game|]", Trumps(opened) & Support(opened, 13, 18)).Judged(3);
        }

        if (!hasCue && t.Cheapest(opened).Level == 2)
        {
            t.Bid(opened.At(3), "Limit raise: support for #, and invites game",
                Trumps(opened) & Support(opened, 10, 12), Forcing.Invitational).Judged(1);
        }

        // The top sits just under the next stronger call: 10 below the cue's 11, 9 below the limit
        // raise's 10, and otherwise 12, where no limit raise is offered and a major's game raise
        // starts at 13.
        Raise(t, opened, hasCue ? 10 : t.Cheapest(opened).Level == 2 ? 9 : 12);
    }

    private static void Raise(Turn t, Strain opened, int most) =>
        t.Bid(t.Cheapest(opened), t.Cheapest(opened).Level == 2 ? "Support for #, and a modest hand" : "Competes, with support for #",
            Trumps(opened) & Support(opened, t.Cheapest(opened).Level == 2 ? 6 : 9, most) & Hcp(4)).Judged(t.Cheapest(opened).Level - 1);

    private static void Preempt(Turn t, Strain opened)
    {
        if (opened.IsMajor())
        {
            t.Bid(opened.At(4), "A weak hand with five or more #: shuts out the opponents", Length(opened, 5) & Support(opened, 6, 10)).Judged();
        }

        if (t.Cheapest(opened).Level == 2)
        {
            t.Bid(opened.At(3), "A weak jump raise: long support for #, and few points",
                Length(opened, opened.IsMajor() ? 4 : 5) & Support(opened, 4, 7)).Judged(1);
        }
    }

    private static void NewSuits(Turn t, Strain opened, int highestLevel)
    {
        foreach (var suit in SuitsDownward.Where(suit => t.IsUnbid(suit) && t.Cheapest(suit).Level <= highestLevel))
        {
            var level = t.Cheapest(suit).Level;
            // At the one level four cards do, except for spades over their hearts, where the
            // negative double shows four. At the two level a minor needs four and a major five; at
            // three, both need five.
            var length = level > 1 ? (suit.IsMajor() || level == 3 ? 5 : 4) : suit == Spades && t.IsTheirs(Hearts) ? 5 : 4;
            // A major is compared just with the other major, a minor with all other unbid suits.
            // With four hearts and four spades, spades fail, being neither longer nor five long,
            // so hearts are bid; with five of each both qualify, and the downward loop offers
            // spades first.
            var best = Each([.. SuitsBut(suit).Where(other => t.IsUnbid(other) && (other.IsMajor() || suit.IsMinor()))],
                other => other < suit ? Longer(suit, other) | Length(suit, 5) & AsLong(suit, other) : AsLong(suit, other));
            var strength = level == 1 ? Hcp(6) : level == 2 ? Hcp(10) & Points(11) : Hcp(11) & Points(13);
            // Four cards at the two level also need twelve points and no stopper in their suit;
            // with a stopper, the notrump bids describe the hand.
            var hands = Length(suit, length) & best & strength & If(length == 4 && level == 2, Length(suit, 5) | Hcp(12) & !t.Stoppers);
            // A four-card suit at the two level needs twelve high cards, which a passed hand cannot hold.
            var least = length == 4 && level == 2 && t.Me.MaxHcp < 12 ? 5 : length;
            t.Bid(t.Cheapest(suit), $"A new suit: {(least == 5 ? "five" : "four")} or more #",
                hands, t.IsPassedHand ? Forcing.No : level == 3 ? Forcing.Game : Forcing.OneRound)
                .ThenAlways(next => OpenersRebids.AfterSuit(next, opened, suit));
        }
    }

    /// <summary>Shows the unbid major: four cards, or more on a hand too weak to bid it.</summary>
    private static void NegativeDouble(Turn t, Strain opened, Condition strength, bool whenLonger)
    {
        var majors = Majors.Where(t.IsUnbid).ToArray();
        var shown = majors.Length > 0 ? majors : [.. Minors.Where(t.IsUnbid)];
        if (shown.Length == 0 || t.Right.Last!.IsArtificial)
        {
            return;
        }

        var text = $"Negative double: for takeout, showing {string.Join(" and ", shown.Select(suit => suit.Name()))}";
        t.Double(text, strength & Each(shown, suit => Length(suit, 4, whenLonger ? 6 : 4)), Forcing.OneRound)
            .ThenAlways(next => AfterDouble(next, opened, shown));
        // With both majors unbid, as when 2C overcalls 1D, four cards in one and three in the
        // other will do on ten points. Tying this to whenLonger adds it once, though OverSuit
        // calls the method twice.
        if (whenLonger && majors.Length == 2 && t.Contract.Level > 1)
        {
            t.Double(text, Hcp(10) & Each(majors, major => Length(major, 3)) & Some(majors, major => Length(major, 4)), Forcing.OneRound)
                .Rarely();
        }
    }

    private static void AfterDouble(Turn t, Strain opened, Strain[] shown)
    {
        if (t.MustBid)
        {
            TakeoutDoubles.Convert(t);
        }

        // One major shown at the one level is treated as if responder had bid it: after 1C and a
        // 1H overcall, the double shows spades and opener rebids as over 1S.
        if (shown is [var major] && major.IsMajor() && t.Contract.Level == 1)
        {
            OpenersRebids.AfterSuit(t, opened, major);
        }
    }

    /// <summary>Unusual over unusual: their lower suit stands for the lower of ours, and their higher for the higher.</summary>
    private static void OverUnusualNotrump(Turn t, Strain opened, Strain lower, Strain higher)
    {
        var ours = SuitsBut(lower, higher);
        var unusual = t.Card.Plays(Option.UnusualOverUnusual);
        // False sorts before true, so the opened suit comes first. When 1H meets clubs and
        // diamonds, hearts pair with 3C and spades with 3D.
        foreach (var (suit, cue) in ours.Zip([lower, higher]).OrderBy(pair => pair.First != opened))
        {
            var fit = suit == opened ? Trumps(opened) : Length(suit, 5);
            var strong = suit == opened ? Support(suit, 11) : Hcp(12);
            if (unusual)
            {
                var text = $"!Unusual over unusual: {suit.Name()}, and {(suit == opened ? "at least invites" : "enough for")} game";
                t.Bid(cue.At(3), text, fit & strong, suit == opened ? Forcing.OneRound : Forcing.Game);
                t.Bid(suit.At(3), "Competes in #; does not invite game",
                    suit == opened ? fit & Support(suit, 7, 10) : Length(suit, 6) & Hcp(7, 11)).Judged(1);
            }
            else if (suit != opened)
            {
                t.Bid(suit.At(3), "Five or more #, and enough for game", fit & strong, Forcing.Game);
            }
        }
    }
}
