/*
 * Gives a jump to 5NT one of two meanings, as the card decides: the grand slam force, answered by
 * ShowTrumpHonours, or a choice of slams, answered by Pick. Add describes the hands on which the
 * book makes the jump, and WhateverTheStrength keeps the bid and its answers available for a
 * player who makes it on other values. Both reach the same two helpers, so partner answers alike
 * in either case.
 */
namespace NimbleBridge.Bidding;

/// <summary>A jump to 5NT: "pick a slam", or the grand slam force.</summary>
internal static class FiveNotrump
{
    public static void Add(Turn t, Strain trumps)
    {
        // From 4NT upwards, 5NT would no longer be a jump.
        if (t.Contract >= Notrump.At(4))
        {
            return;
        }

        if (t.Card.Plays(Option.GrandSlamForce))
        {
            // The number passed for the honours is a mask, one bit for each of the top three. A
            // side suit must have bit 4, the ace, or be void.
            var noLosers = Each(SuitsBut(trumps), suit => Honours(suit, top => top >= 4) | Exactly(suit, 0));
            // 1, 2 and 4 each stand for a single top honour, so partner's two complete the three.
            var hands = t.Fit(trumps) & Support(trumps, 36 - t.Opposite) & noLosers & Honours(trumps, top => top is 1 or 2 or 4);
            ForceToGrand(t, trumps, hands);
        }
        else if (t.Card.Plays(Option.PickASlam) && t.Agreed is null && t.Contract.Level >= 3 && t.Mine.LastSuit is not null)
        {
            // Partner is credited with at least two cards in each suit. Opposite five promised
            // hearts this hand may hold two, and in a suit partner hasn't shown five, so no
            // eight-card fit is in sight.
            var noFit = Each(Suits, suit => AtMost(suit, 7 - Math.Max(2, t.Partner.Least(suit))));
            OfferChoice(t, Hcp(33 - t.HcpOpposite, 36 - t.HcpOpposite) & noFit & Unbalanced);
        }
    }

    /// <summary>A player's jump to 5NT is never to play.</summary>
    public static void WhateverTheStrength(Turn t)
    {
        if (t.Contract >= Notrump.At(4))
        {
            return;
        }

        // Capped at the most this hand can still hold, so that the rule doesn't ask for the
        // impossible: if 19 are needed but earlier calls limit the hand to 15, it asks for 15.
        var values = Points(Math.Min(t.Me.Max, SlamTries.Small(t) - t.Opposite));
        if (t.Card.Plays(Option.GrandSlamForce) && (t.Agreed ?? t.Partners.LastSuit) is { } trumps)
        {
            ForceToGrand(t, trumps, values);
        }
        else
        {
            OfferChoice(t, values);
        }
    }

    private static void ForceToGrand(Turn t, Strain trumps, Condition hands) =>
        t.Bid("5N", $"!Grand slam force: asks for seven with two of the top three {trumps.Name()}", hands, Forcing.OneRound)
            .Agreeing(trumps).Then(next => ShowTrumpHonours(next, trumps));

    private static void OfferChoice(Turn t, Condition hands) =>
        t.Bid("5N", "!Pick a slam: enough for six, but unsure of the strain", hands, Forcing.OneRound).Then(Pick);

    private static void ShowTrumpHonours(Turn t, Strain trumps)
    {
        // 3, 5, 6 and 7 are the masks with two bits or more.
        t.Bid(trumps.At(7), "Two of the top three #", Honours(trumps, top => top is 3 or >= 5));
        t.Bid(trumps.At(6), "Fewer than two of the top three #", AnyHand);
        t.Close();
    }

    private static void Pick(Turn t)
    {
        // The higher suit is offered first when two qualify, and 6NT takes every hand that fits
        // none.
        foreach (var suit in SuitsDownward.Where(suit => !t.IsTheirs(suit)))
        {
            t.Bid(suit.At(6), "Picks # for the slam", t.Fit(suit) | Length(suit, 6) & Good(suit));
        }

        t.Bid("6N", "Picks notrump for the slam", AnyHand);
        t.Close();
    }
}
