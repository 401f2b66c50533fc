/*
 * Offers responder's raises of a minor opening under one of two schemes. Inverted and Add test the
 * same option in opposite senses, so for a given card just one of them adds calls. The strong
 * two-level raise in Inverted leads to Rebid, where opener looks for notrump by way of stoppers in
 * the majors.
 */
namespace NimbleBridge.Bidding;

/// <summary>Raising one of a minor, the standard way or inverted.</summary>
internal static class MinorRaises
{
    public static void Inverted(Turn t, Strain minor)
    {
        if (t.Card.Plays(Option.InvertedMinors))
        {
            // Support one card short of five must be made up in strength: 16 points instead of 10.
            var hands = NoFourCardMajor & Hcp(10) & (Length(minor, 5) | Length(minor, 4) & Hcp(16));
            t.Bid(minor.At(2), "!Inverted raise: support for # and a good hand", hands, Forcing.OneRound).Then(next => Rebid(next, minor));
            t.Bid(minor.At(3), "!Inverted jump raise: five or more # and a weak hand", NoFourCardMajor & Length(minor, 5) & Hcp(6, 9));
        }
    }

    public static void Add(Turn t, Strain minor)
    {
        if (!t.Card.Plays(Option.InvertedMinors))
        {
            var support = Length(minor, minor == Clubs ? 5 : 4) & NoFourCardMajor;
            t.Bid(minor.At(3), "Limit raise: support for #, and invites game", support & Hcp(10, 12), Forcing.Invitational);
            t.Bid(minor.At(2), "Single raise: support for #, and a modest hand", support & Hcp(6, 9));
        }
    }

    private static void Rebid(Turn t, Strain minor)
    {
        var guarded = Each(Majors, Stopper);
        t.Bid("3N", "Balanced, with extra strength and both majors stopped", Balanced & guarded & Hcp(15, 19));
        t.Bid("2N", "A balanced minimum, with both majors stopped", Balanced & guarded & Hcp(0, 14));
        foreach (var major in Majors)
        {
            // Fourteen is also the top of 2NT, so a balanced 14 with both majors stopped fits both
            // calls and meets 2NT first.
            t.Bid(major.At(2), "!A stopper in #, and enough for game", Stopper(major) & Hcp(14), Forcing.Game);
        }

        t.Bid(minor.At(3), "A minimum, unsuited to notrump", Hcp(0, 14));
    }
}
