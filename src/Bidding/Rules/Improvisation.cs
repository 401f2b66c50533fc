/*
 * Builds a rule for a call that the position's own rules lack, so that the Position constructor
 * can still update the caller's picture. Read tries the customary calls first. Only if they add no
 * rule does Describe choose words and hands, while Forces settles whether partner may pass.
 */
namespace NimbleBridge.Bidding;

/// <summary>Makes the plainest sense of a call that no rule describes.</summary>
internal static class Improvisation
{
    public static Rule Read(Position position, Call call)
    {
        var t = new Turn(position);
        CustomaryCalls.Add(t, call);
        if (t.HasRuleFor(call))
        {
            return t.ToRules().Find(call)!;
        }

        var (text, hands) = Describe(t, call);
        return new Rule(call, text, hands, Forces(t, call) ? Forcing.OneRound : Forcing.No).Judged();
    }

    /// <summary>Below game, partner doesn't pass a cue-bid, nor a new suit from a hand that could be strong.</summary>
    private static bool Forces(Turn t, Call call) =>
        call is { IsSuit: true, IsGame: false } && t.Contract.IsBid
        && (t.IsTheirs(call.Strain) || (t.IsUnbid(call.Strain) && t.Partners.Actions > 0 && !t.Contested && CouldBeStrong(t)));

    private static bool CouldBeStrong(Turn t) => t.Me.Max >= 15 || t.Agreed is not null;

    private static (string Text, Condition Hands) Describe(Turn t, Call call)
    {
        if (!call.IsBid)
        {
            return call == Call.Double ? ("Expects to defeat the contract", AnyHand)
                : call == Call.Redouble ? ("Expects to make the contract", AnyHand)
                : (t.MustBid ? "Passes, although partner's call asked for a bid" : "Nothing to add", AnyHand);
        }

        var suit = call.Strain;
        // The figure is capped by 12 and by the seat's own shown maximum, and drops as partner
        // shows more: at level 2 opposite at least 12, 15 + 4 - 12 gives 7.
        var values = Points(Math.Min(Math.Min(t.Me.Max, 12), 15 + 2 * call.Level - t.Partner.Min));
        // Order matters: the opponents' suit is tested before partner's length, so it never reads
        // as support. A new suit takes 4 for its cheapest bid, otherwise 5.
        return !call.IsSuit ? ("Natural: offers to play in notrump", values)
            : t.IsTheirs(suit) ? ("!Bids the opponents' suit: a good hand, with no special agreement", values)
            : t.Partner.Least(suit) >= 4 ? ("Supports partner's #", t.Fit(suit, 7) & values)
            : ("Natural, with length in #", Length(suit, call == t.Cheapest(suit) ? 4 : 5) & values);
    }
}
