namespace NimbleBridge.Bidding;

/// <summary>Michaels cue-bids and the unusual 2NT, and choosing between partner's two suits.</summary>
internal static class TwoSuiters
{
    public static void Add(Turn t)
    {
        if (t.Contract != t.Position.Opening || t.Contract.Level != 1 || t.Card.IsSimple)
        {
            return;
        }

        var theirs = t.Contract.Strain;
        var strength = Hcp(t.Vulnerable ? 9 : 8);
        Michaels(t, theirs, strength);
        if (t.Card.Plays(Option.UnusualNotrump) && !t.Balancing && SuitsBut(theirs) is [var lower, var higher, _])
        {
            Unusual(t, lower, higher, strength);
        }
    }

    /// <summary>
    /// Over an opening and a new suit at the one level, 2NT shows the other two suits: there is no cue-bid left that could, and the
    /// shape is worth showing at once, before their fit shuts it out.
    /// </summary>
    public static void OverTheirTwoSuits(Turn t)
    {
        if (t.Contract.Level == 1 && !t.Balancing && !t.Card.IsSimple && t.Card.Plays(Option.UnusualNotrump)
            && t.TheirSuits.Length == 2 && Array.FindAll(Suits, t.IsUnbid) is [var lower, var higher])
        {
            Unusual(t, lower, higher, Hcp(t.Vulnerable ? 9 : 8));
        }
    }

    /// <summary>A player may show two suits after a raise or a preempt too.</summary>
    public static void WhateverTheLevel(Turn t)
    {
        if (t.Card.IsSimple || t.TheirSuits.Length == 0 || Array.FindAll(Suits, t.IsUnbid) is not [var lower, var higher, ..])
        {
            return;
        }

        if (t.TheirSuits is [var theirs] && t.Cheapest(theirs) <= Diamonds.At(4))
        {
            Michaels(t, theirs, Hcp(10));
        }

        if (t.Balancing && t.Contract == t.Position.Opening && t.Contract.Level == 1)
        {
            t.Bid("2N", "Balanced, with 19-21 high-card points and their suit stopped", Hcp(19, 21) & Balanced & t.Stoppers)
                .Then(NotrumpResponses.ToTwo);
        }
        else if (t.Card.Plays(Option.UnusualNotrump))
        {
            Unusual(t, lower, higher, Hcp(8));
        }

        Unusual(t, lower, higher, Hcp(10), level: 4);
    }

    public static void Unusual(Turn t, Strain lower, Strain higher, Condition strength, int level = 2) =>
        t.Bid(Notrump.At(level), $"!Unusual {level}NT: five or more {lower.Name()} and five or more {higher.Name()}",
            strength & Length(lower, 5) & Length(higher, 5), Forcing.OneRound).Then(next => Prefer(next, lower, higher));

    public static void Prefer(Turn t, Strain lower, Strain higher)
    {
        Choose(t, higher, Longer(higher, lower));
        Choose(t, lower, AsLong(lower, higher));
    }

    /// <summary>Partner has a known major and an unknown minor; notrump asks which.</summary>
    public static void MajorOrMinor(Turn t, Strain major, int minorLength)
    {
        var misfit = Hcp(0, 14) & (AtMost(major, 1) | AtMost(major, 2) & Each(Minors, minor => Length(minor, 4)));
        t.Bid(t.Contract < Notrump.At(2) ? "2N" : "4N", "!Asks for partner's minor", misfit, Forcing.OneRound)
            .Then(next =>
            {
                next.Bid(next.Cheapest(Clubs), "The minor is #", Length(Clubs, minorLength) & AsLong(Clubs, Diamonds));
                next.Bid(next.Cheapest(Diamonds), "The minor is #", Length(Diamonds, minorLength));
                next.Close();
            });
        if (t.MustBid)
        {
            Choose(t, major, Length(major, 2));
        }
    }

    private static void Michaels(Turn t, Strain theirs, Condition strength)
    {
        if (theirs.IsMinor())
        {
            t.Bid(t.Cheapest(theirs), "!Michaels cue-bid: five or more cards in each major",
                strength & Length(Hearts, 5) & Length(Spades, 5), Forcing.OneRound).Then(next => Prefer(next, Hearts, Spades));
        }
        else
        {
            var major = theirs.Other();
            t.Bid(t.Cheapest(theirs), $"!Michaels cue-bid: five or more {major.Name()} and five or more of a minor",
                strength & Length(major, 5) & Some(Minors, minor => Length(minor, 5)), Forcing.OneRound)
                .Then(next => MajorOrMinor(next, major, 5));
        }
    }

    private static void Choose(Turn t, Strain suit, Condition hands)
    {
        var call = t.Cheapest(suit);
        // At the two level the choice reaches up to the jump that invites game, which starts two points below game.
        var weak = Support(suit, 0, Games.Major - t.Opposite - (call.Level == 2 ? 3 : 1) + (suit.IsMinor() ? 3 : 0));
        t.Bid(call, "Chooses #; may be very weak", hands & weak).Judged(3).Then(next => GoOn(next, suit));
    }

    /// <summary>
    /// The choice may be made on nothing, so the two-suited hand counts no fit and no values from it: only a hand that makes game
    /// on its own strength bids it, with the chosen suit as trumps.
    /// </summary>
    private static void GoOn(Turn t, Strain suit)
    {
        if (t.Cheapest(suit) <= suit.Game())
        {
            var game = suit.IsMajor() ? Games.Major : Games.Minor;
            t.Bid(suit.Game(), "A strong two-suiter: enough for game opposite a weak choice", Support(suit, game)).Judged(1);
        }
    }
}
