/*
 * Gives the turn rules for calls that the normal choice of bid would pass over, picked by the
 * state of the auction and, in places, by the very call asked about. The tests in Add are
 * independent, so one call can gather rules from several of them. Slam tries, two-suiters and game
 * tries come from their own classes; the one-round forces written here bring their own replies,
 * ending in one that fits any hand.
 */
namespace NimbleBridge.Bidding;

/// <summary>Calls that no robot would choose here, but that mean the same in any club. A player who makes one is understood.</summary>
internal static class CustomaryCalls
{
    public static void Add(Turn t, Call call)
    {
        if (call == Notrump.At(4) || call == Clubs.At(4))
        {
            SlamTries.WhateverTheStrength(t);
        }

        if (t.Outbid && t.Mine.Actions + t.Partners.Actions == 0)
        {
            TwoSuiters.WhateverTheLevel(t);
        }

        if (t.Agreed is { } trumps)
        {
            WithTrumpsAgreed(t, trumps, call);
        }

        if (t.Partners.Actions > 0 && !t.Outbid)
        {
            Constructive(t);
        }

        if (call.IsSuit && t.Mine.Actions == 0 && t.IsUnbid(call.Strain) && call >= t.Jump(call.Strain, 2) && call <= call.Strain.Game())
        {
            t.Bid(call, "Preempt: a weak hand with very long #", Length(call.Strain, 7) & Hcp(4, 10));
        }
    }

    private static void WithTrumpsAgreed(Turn t, Strain trumps, Call call)
    {
        if (trumps.IsMajor())
        {
            // With 6 points opposite, the try needs 25 - 2 - 6 = 17.
            GameTries.Add(t, trumps, Support(trumps, Games.Major - 2 - t.Opposite));
        }

        if (t.Outbid || trumps == Notrump)
        {
            return;
        }

        // Capped at the most this hand has shown, so the demand never exceeds what it can still
        // hold.
        var extras = Support(trumps, Math.Min(t.Me.Max, SlamTries.Small(t) - 3 - t.Opposite));
        // Four of a major is natural over an agreed minor, or once that major has been bid: with
        // hearts agreed, 4S is a slam try only while spades are unbid.
        var offersGame = call == call.Strain.Game() && call.Strain.IsMajor() && (trumps.IsMinor() || !t.IsUnbid(call.Strain));
        if (call.IsSuit && call.Strain != trumps && call > trumps.At(3) && call < trumps.At(7) && !offersGame)
        {
            t.Bid(call, $"!A slam try, with {trumps.Name()} as trumps: usually the ace, the king or shortness in #",
                extras, Forcing.OneRound).Agreeing(trumps).Then(next => AnswerSlamTry(next, trumps));
        }

        if (trumps.IsMajor() && t.Contract < Notrump.At(4))
        {
            t.Bid(trumps.At(5), "Invites slam: asks partner to bid six with good #", extras, Forcing.Invitational)
                .Then(next => next.Bid(trumps.At(6), "Accepts the invitation, with good #", Good(trumps)));
        }
    }

    private static void AnswerSlamTry(Turn t, Strain trumps)
    {
        // Hearts agreed: a 4S try leaves 5H cheapest, so slam can be accepted; a 3S try leaves 4H
        // and cannot.
        if (t.Cheapest(trumps).Level == 5 && trumps.IsMajor())
        {
            t.Bid(trumps.At(6), "Accepts the slam try", Support(trumps, t.Me.Middle) & KeyCards(trumps, 2, 5));
        }

        // Never stops short of game: with diamonds agreed, a 3H try makes 4D cheapest, but the
        // return is to 5D.
        var call = t.Cheapest(trumps) > trumps.Game() ? t.Cheapest(trumps) : trumps.Game();
        t.Bid(call, "Returns to #, and leaves the decision to partner", AnyHand);
        t.Close();
    }

    private static void Constructive(Turn t)
    {
        var inviting = Math.Min(t.Me.MaxHcp, Games.NotrumpHcp(t) - 2 - t.Opposite);
        t.Bid("2N", "Invites game, and suggests notrump", Hcp(inviting), Forcing.Invitational);
        FiveNotrump.WhateverTheStrength(t);
        // The filter ignores the suit, so both minors qualify or neither does.
        foreach (var minor in Minors.Where(_ => t.PartnersCall == Notrump.Game() && !t.Contested))
        {
            t.Bid(minor.At(4), "Long #, and interest in slam", Length(minor, 5), Forcing.OneRound).Then(next =>
            {
                next.Bid(minor.Game(), "Support for #", next.Fit(minor));
                next.Bid("4N", "To play, without support", AnyHand, Forcing.SignOff);
                next.Close();
            });
        }
    }
}
