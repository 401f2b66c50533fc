namespace NimbleBridge.Bidding;

/// <summary>Responder's first call over one of a suit.</summary>
internal static class SuitResponses
{
    /// <summary>
    /// The points, and the high cards among them, with which responder jumps in a new suit rather than bid it at the one level.
    /// </summary>
    private const int Jumping = 19, JumpingHcp = 17;

    public static void To(Turn t, Strain opened)
    {
        if (t.Overcalled || t.Doubled)
        {
            ContestedResponses.To(t, opened);
            return;
        }

        if (opened.IsMajor())
        {
            MajorRaises.Add(t, opened);
        }

        JumpShifts(t, opened);
        if (opened.IsMajor())
        {
            NotrumpOverMajor(t, opened);
        }

        NewSuit(t, opened, Majors);
        if (opened.IsMinor())
        {
            MinorRaises.Inverted(t, opened);
            NotrumpOverMinor(t, opened);
            NewSuit(t, opened, Minors);
            MinorRaises.Add(t, opened);
        }
        else
        {
            NewSuit(t, opened, Minors);
        }

        OneNotrump(t, opened);
        Scrape(t, opened);
        t.Pass("Too weak to respond", Hcp(0, 5));
        LastResorts(t, opened);
        t.Close();
    }

    private static bool ForcesToGame(Turn t) => t.Card.IsTwoOverOne && !t.IsPassedHand;

    private static void JumpShifts(Turn t, Strain opened)
    {
        foreach (var suit in SuitsBut(opened).Where(_ => !t.IsPassedHand))
        {
            var hands = Hcp(17) & Length(suit, t.Card.IsSimple ? 5 : 6) & Good(suit)
                & Each(SuitsBut(suit, opened), other => AtMost(other, 3));
            var text = t.Cheapest(suit).Level == 1 ? "Jump shift: a very strong hand with #" : "Jump shift: a very strong hand with good #";
            t.Bid(t.Jump(suit), text, hands, Forcing.Game);
        }
    }

    /// <summary>
    /// The longest suit first; the higher of two five-card suits, the lower of two four-card suits; a major before a minor.
    /// </summary>
    private static void NewSuit(Turn t, Strain opened, IEnumerable<Strain> suits)
    {
        var twoLevel = ForcesToGame(t) ? Hcp(12) : Hcp(10) & Points(11);
        foreach (var suit in suits.Where(suit => suit != opened))
        {
            var longest =
                Each(SuitsBut(suit, opened), other => other > suit ? Longer(suit, other) | AtMost(other, 4) : AsLong(suit, other));
            if (t.Cheapest(suit).Level == 1)
            {
                var bestMajor = suit.IsMajor() && opened.IsMinor()
                    ? suit == Hearts ? Longer(Hearts, Spades) | AtMost(Spades, 4) : AsLong(Spades, Hearts)
                    : AnyHand;
                var hands = Length(suit, 4) & (Hcp(6) & longest | Only(suit.IsMajor(), Hcp(6, 11) & bestMajor));
                Respond(t, opened, suit, "A new suit: four or more #", hands, Forcing.OneRound);
            }
            else if (suit != Clubs || !MajorRaises.PlaysDrury(t, opened))
            {
                var hands = Length(suit, suit == Hearts ? 5 : 4) & twoLevel & (suit == Hearts ? longest : AsLong(suit, suit.Other()));
                var text = ForcesToGame(t)
                    ? "Two over one: natural, and forcing to game"
                    : "A new suit at the two level: # and a good hand";
                Respond(t, opened, suit, text, hands & If(suit == Clubs && opened != Diamonds, Longer(Clubs, Diamonds) | Exactly(Clubs, 4)),
                    ForcesToGame(t) ? Forcing.Game : Forcing.OneRound);
            }
        }
    }

    private static Rule Respond(Turn t, Strain opened, Strain suit, string text, Condition hands, Forcing forcing) =>
        t.Bid(t.Cheapest(suit), text, Limited(t, suit, hands), t.IsPassedHand ? Forcing.No : forcing)
            .ThenAlways(next => OpenersRebids.AfterSuit(next, opened, suit));

    /// <summary>
    /// The hands that bid a new suit at the one level, less those with the points for a jump shift, which jump in the same suit,
    /// good or not: so the cheap bid has a top, and opener knows it. A bid at the two level already shows a good hand, and strong
    /// hands start there, so it keeps no top.
    /// </summary>
    private static Condition Limited(Turn t, Strain suit, Condition hands, bool rarely = false)
    {
        if (t.IsPassedHand || t.Cheapest(suit).Level > 1)
        {
            return hands;
        }

        var strong = hands & Hcp(JumpingHcp) & Points(Jumping);
        var jump = t.Bid(t.Jump(suit), "Jump shift: a very strong hand with #", strong, Forcing.Game);
        if (rarely)
        {
            jump.Rarely();
        }

        return hands & (Hcp(0, JumpingHcp - 1) | Points(0, Jumping - 1));
    }

    private static void NotrumpOverMajor(Turn t, Strain opened)
    {
        var flat = Balanced & AtMost(opened, 2) & AtMost(opened.Other(), opened == Hearts ? 3 : 4);
        if (t.Card.Plays(Option.InvitationalTwoNotrump) || t.IsPassedHand)
        {
            t.Bid("2N", "Balanced, without support; invites game", flat & Hcp(11, 12), Forcing.Invitational);
            t.Bid("3N", "Balanced, without support, and enough for game", flat & Hcp(13, 15) & Each(Suits, suit => AtMost(suit, 4)));
        }
        else if (t.Card.Plays(Option.ForcingTwoNotrump))
        {
            t.Bid("2N", "Balanced, without support, and enough for game", flat & Hcp(13), Forcing.Game);
        }
    }

    private static void NotrumpOverMinor(Turn t, Strain opened)
    {
        var flat = Balanced & NoFourCardMajor;
        t.Bid("2N", "Balanced, with no four-card major; invites game", flat & Hcp(11, 12), Forcing.Invitational);
        t.Bid("3N", "Balanced, with no four-card major, and enough for game", flat & Hcp(13, 15));
        t.Bid("1N", "A modest hand with no four-card major",
            flat & Hcp(6, 10) & AtMost(Diamonds, opened == Clubs ? 4 : 3) & AtMost(opened, 4))
            .ThenAlways(next => OpenersRebids.AfterNotrump(next, opened));
    }

    private static void OneNotrump(Turn t, Strain opened)
    {
        var forcing = ForcesToGame(t) && opened.IsMajor();
        var denials = opened.IsMinor() ? NoFourCardMajor : AtMost(opened, forcing ? 3 : 2) & If(opened == Hearts, AtMost(Spades, 3));
        var text = forcing ? "!Forcing 1NT: too weak for a new suit at the two level; opener must bid again"
            : "A modest hand, with no raise and no suit to show at the one level";
        t.Bid("1N", text,
            Hcp(6, forcing ? 12 : ForcesToGame(t) || t.IsPassedHand ? 11 : 10) & denials, forcing ? Forcing.OneRound : Forcing.No)
            .ThenAlways(next => OpenersRebids.AfterNotrump(next, opened));
        if (opened.IsMajor() && t.Card.Plays(Option.ConstructiveRaises))
        {
            t.Bid("1N", text, Hcp(4, 7) & Length(opened, 3), forcing ? Forcing.OneRound : Forcing.No).Rarely();
        }
    }

    /// <summary>Five points will do for a major, rather than leave partner in a minor with no fit.</summary>
    private static void Scrape(Turn t, Strain opened)
    {
        foreach (var major in Majors.Where(_ => opened.IsMinor() && !t.Card.IsSimple))
        {
            var hands = Hcp(5, 5) & AtMost(opened, 3) & Length(major, 4) & AsLong(major, major.Other());
            t.Bid(major.At(1), "A new suit", hands).Rarely();
        }
    }

    /// <summary>A good hand with no suit that it can show makes do with a shorter one.</summary>
    private static void LastResorts(Turn t, Strain opened)
    {
        foreach (var suit in Suits.Where(suit => suit != opened && (suit.IsMinor() || t.Cheapest(suit).Level == 1)))
        {
            // Under two over one a new suit at the two level forces to game, so it keeps the game force's values.
            var floor = t.Cheapest(suit).Level == 2 && ForcesToGame(t) ? 12 : 10;
            var hands = Limited(t, suit, Hcp(floor) & Length(suit, t.Cheapest(suit).Level == 2 ? 3 : 4), rarely: true);
            t.Bid(t.Cheapest(suit), "A new suit", hands).Rarely();
        }

        Blackwood.Ask(t, opened, Only(opened.IsMajor(), Length(opened, 4) & Support(opened, 17)));
        t.Bid("3N", "Enough for game, with no four-card major", Hcp(13) & NoFourCardMajor).Rarely();
    }
}
