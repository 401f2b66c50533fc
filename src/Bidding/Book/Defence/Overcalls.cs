namespace NimbleBridge.Bidding;

/// <summary>Our side's first action after the opponents have opened.</summary>
internal static class Overcalls
{
    public static void Add(Turn t)
    {
        if (t.Contract == Notrump.At(1) && t.Position.Opening == t.Contract)
        {
            NotrumpDefences.Add(t);
        }
        else if (t.Position.Opening.IsSuit && t.Contract.Level <= 4 && t.Left.Picture.Min + t.Right.Picture.Min < 22)
        {
            OverSuits(t);
        }
    }

    private static void OverSuits(Turn t)
    {
        if (t.TheirSuits.Length > 2)
        {
            return;
        }

        // In the pass-out seat partner is marked with values, so everything takes about a king less.
        var borrowed = t.Balancing ? 3 : 0;
        var level = t.Contract.Level;
        TwoSuiters.Add(t);
        TwoSuiters.OverTheirTwoSuits(t);
        InNotrump(t);
        Jumps(t);
        var doubling = 12 + Math.Max(0, level - 2) - borrowed;
        foreach (var major in (Strain[])[Spades, Hearts])
        {
            InASuit(t, major, borrowed);
        }

        if (t.TheirSuits.Length > 0)
        {
            TakeoutDoubles.Make(t, TakeoutDoubles.Shape(t) & (Hcp(doubling) | Hcp(doubling - 1) & AtMost(t.TheirSuits[^1], 1)))
                .Judged(level == 1 ? 0 : 2);
        }

        InASuit(t, Diamonds, borrowed);
        InASuit(t, Clubs, borrowed);
        TakeoutDoubles.Make(t, Hcp(t.Balancing ? 15 + level : 18) | Hcp(15) & Points(18 + level)).Judged(level == 1 ? 0 : 1).Rarely();
        if (level <= 2)
        {
            t.Pass("Nothing suitable to bid", Hcp(0, 17)).Judged(level == 1 && !t.Balancing ? 0 : 2).Capped();
            t.Close();
        }
        else if (level == 3)
        {
            // Over a three-level call a strong hand still acts, with a double, a suit or notrump: passing is for hands of 15 or less.
            t.Pass("Nothing suitable to bid", Hcp(0, 15)).Judged().Capped();
        }
    }

    private static void InNotrump(Turn t)
    {
        var hands = t.Stoppers & Balanced;
        if (t.Contract.Level == 1 && t.Contract.IsSuit)
        {
            var (low, high) = t.Balancing ? (11, 14) : (15, 18);
            t.Bid("1N", $"Balanced, with {low}-{high} high-card points and their suit stopped",
                hands & Hcp(low, high) & If(t.Balancing, NoFiveCardMajor)).ThenAlways(NotrumpResponses.ToOne);
        }
        else if (t.Position.Opening.Level == 2)
        {
            t.Bid("2N", "Balanced, with 15-18 high-card points and their suit stopped", hands & Hcp(15, 18)).Then(NotrumpResponses.ToTwo);
        }

        if (t.Position.Opening.Level is 2 or 3)
        {
            // With four cards in an unbid major and no more than two of theirs, the takeout double finds the fit there that 3NT would
            // bury.
            var noMajorToFind = Each(Array.FindAll(Majors, t.IsUnbid), major => AtMost(major, 3)) | Some(t.TheirSuits, suit => Length(suit, 3));
            t.Bid("3N", "To play, with their suit stopped",
                t.Stoppers & SemiBalanced & NoFiveCardMajor & noMajorToFind & Hcp(t.Contract.Level == 2 ? 19 : 16, 23)).Judged();
        }
    }

    private static void InASuit(Turn t, Strain suit, int borrowed)
    {
        var call = t.Cheapest(suit);
        if (t.IsTheirs(suit) || call > suit.Game())
        {
            return;
        }

        var best = Each(SuitsBut(suit), other => If(!t.IsTheirs(other), AsLong(suit, other)));
        // Over a one-level opening Simple SAYC overcalls at two on ten high cards and a good five-card suit, as its lessons teach,
        // where the full systems ask for about an opening hand.
        var light = t.Card.IsSimple && call.Level == 2 && t.Contract.Level == 1;
        var needed = (call.Level == 1 ? 9 : call.Level == 2 ? (light ? 11 : 12) : 11 + call.Level) - Math.Min(borrowed, call.Level + 1);
        var sound = call.Level == 1
            ? Quality(suit, 2) | Points(needed + 2)
            : Good(suit) & Points(needed + call.Level - 2) | Quality(suit, 2) & Points(needed + 3);
        var five = Exactly(suit, 5) & sound;
        var hands = (five | Length(suit, 6)) & best & Points(needed, 17 + call.Level + (call.Level > 2 ? 3 : 0))
            & Hcp(needed - (call.Level == 1 || light ? 1 : 2), call.Level <= 2 ? 17 : t.Balancing ? 18 : 20);
        t.Bid(call, "Overcall: five or more #", hands).Judged(call.Level == 1 ? 0 : 2).ThenAlways(next => Advances.To(next, suit));
    }

    private static void Jumps(Turn t)
    {
        foreach (var suit in SuitsDownward.Where(suit => !t.IsTheirs(suit)))
        {
            var call = t.Jump(suit);
            var six = Length(suit, 6) & Fair(suit);
            if (t.Position.Opening.Level > 1)
            {
                var strong = Only(suit.IsMajor() && call <= suit.Game(), six & Points(19) & Hcp(14, 21));
                t.Bid(suit.Game(), "A strong hand with long #", strong).Judged();
                continue;
            }

            var weak = Hcp(t.Vulnerable ? 6 : 5, 10) & Fair(suit);

            // Eight cards and a good hand hold about nine tricks: game, where a simple overcall may be passed out.
            var tricks = Length(suit, 8) & Fair(suit) & Hcp(11, 15);
            if (!t.Balancing && suit.IsMajor() && call < suit.At(4))
            {
                Preempt(t, suit.At(4), "Eight or more #: a weak hand, or the tricks for game", weak & Length(suit, 8) | tricks);
            }
            else if (suit.IsMajor() && call < suit.At(4))
            {
                t.Bid(suit.At(4), "Eight or more #, and the tricks for game", tricks);
            }

            if (!t.Balancing && call.Level == 2)
            {
                Preempt(t, suit.At(3), "Preempt: a weak hand with seven or more #", weak & Length(suit, 7));
            }

            if (call.Level <= 3)
            {
                // Vulnerable, the jump must come within about two tricks: a seventh card is a trick, so in the full systems it stands for
                // a high card. Simple SAYC keeps to the one floor of six.
                var seventh = Only(!t.Card.IsSimple && t.Vulnerable && call.Level == 2, Hcp(5, 10) & Fair(suit) & Length(suit, 7));
                Jump(t, call, six, weak & Length(suit, call.Level == 2 ? 6 : 7) | weak & Length(suit, 6) & Quality(suit, 5) | seventh);
            }
        }
    }

    private static void Jump(Turn t, Call call, Condition six, Condition weak)
    {
        if (t.Card.Plays(Option.StrongJumpOvercalls))
        {
            t.Bid(call, "Strong jump overcall: six or more good # and a strong hand", six & Hcp(15, 19), Forcing.Invitational);
        }
        else if (t.Card.Plays(Option.IntermediateJumpOvercalls) || t.Balancing)
        {
            t.Bid(call, "Intermediate jump overcall: six or more good # and an opening hand", six & Hcp(11, 15));
        }
        else
        {
            Preempt(t, call, "Weak jump overcall: six or more # and a weak hand", weak);
        }
    }

    private static void Preempt(Turn t, Call call, string text, Condition hands) =>
        t.Bid(call, text, hands).Preemptive().Then(next => Preempts.Respond(next, call.Strain));
}
