namespace NimbleBridge.Bidding;

/// <summary>Finds the rules for a turn: an opening, the replies to partner's call, or a first entry; then natural bidding.</summary>
internal static class SystemBook
{
    public static RuleList RulesAt(Position position)
    {
        var t = new Turn(position);
        if (!t.Contract.IsBid)
        {
            Openings.Add(t);
        }
        else if (t.Partners.Last is { Reply: { } reply } rule && (rule.ReplySurvivesOvercall || !t.Overcalled))
        {
            reply(t);
        }
        else if (Preempts.PartnerRaised(t))
        {
            Preempts.LeaveToPartner(t);
        }
        else if (t.Mine.Actions + t.Partners.Actions == 0)
        {
            Overcalls.Add(t);
        }

        t.Reserve();
        if (!t.IsClosed)
        {
            NaturalBidding.Add(t);
        }

        return t.ToRules();
    }
}
