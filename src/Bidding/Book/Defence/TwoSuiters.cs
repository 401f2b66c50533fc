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
        if (theirs.IsMinor())
        {
            t.Bid(theirs.At(2), "!Michaels cue-bid: five cards in each major",
                strength & Length(Hearts, 5) & Length(Spades, 5), Forcing.OneRound).Then(next => Prefer(next, Hearts, Spades));
        }
        else
        {
            var major = theirs.Other();
            t.Bid(theirs.At(2), $"!Michaels cue-bid: five {major.Name()} and five of a minor",
                strength & Length(major, 5) & Some(Minors, minor => Length(minor, 5)), Forcing.OneRound)
                .Then(next => MajorOrMinor(next, major, 5));
        }

        if (t.Card.Plays(Option.UnusualNotrump) && !t.Balancing && SuitsBut(theirs) is [var lower, var higher, _])
        {
            Unusual(t, lower, higher, strength);
        }
    }

    public static void Unusual(Turn t, Strain lower, Strain higher, Condition strength) =>
        t.Bid("2N", $"!Unusual 2NT: five {lower.Name()} and five {higher.Name()}",
            strength & Length(lower, 5) & Length(higher, 5), Forcing.OneRound).Then(next => Prefer(next, lower, higher));

    public static void Prefer(Turn t, Strain lower, Strain higher)
    {
        Choose(t, higher, Longer(higher, lower));
        Choose(t, lower, AsLong(lower, higher));
    }

    /// <summary>Partner has a known major and an unknown minor; 2NT asks which.</summary>
    public static void MajorOrMinor(Turn t, Strain major, int minorLength)
    {
        t.Bid("2N", "!Asks for partner's minor",
            Hcp(0, 14) & (AtMost(major, 1) | AtMost(major, 2) & Each(Minors, minor => Length(minor, 4))), Forcing.OneRound)
            .Then(next =>
            {
                next.Bid("3C", "The minor is #", Length(Clubs, minorLength) & AsLong(Clubs, Diamonds));
                next.Bid("3D", "The minor is #", Length(Diamonds, minorLength));
                next.Close();
            });
        if (t.MustBid)
        {
            Choose(t, major, Length(major, 2));
        }
    }

    private static void Choose(Turn t, Strain suit, Condition hands)
    {
        var call = t.Cheapest(suit);
        var weak = Support(suit, 0, Games.Major - t.Opposite - (call.Level == 2 ? 4 : 1) + (suit.IsMinor() ? 3 : 0));
        t.Bid(call, "Chooses #; may be very weak", hands & weak).Judged(3);
    }
}
