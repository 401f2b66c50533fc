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

        if (!t.IsClosed)
        {
            t.Reserve();
            NaturalBidding.Add(t);
        }

        return t.ToRules();
    }
}
