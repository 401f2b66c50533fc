namespace NimbleBridge.Bidding;

/// <summary>The rules of one turn, best first. A hand takes the first that fits it, and so denies those before.</summary>
internal sealed class RuleList(Rule[] rules)
{
    public ReadOnlySpan<Rule> All => rules;

    public Rule? Find(Call call)
    {
        foreach (var rule in rules)
        {
            if (rule.Call == call)
            {
                return rule;
            }
        }

        return null;
    }

    public Rule? FirstFitting(in Profile hand)
    {
        foreach (var rule in rules)
        {
            if (rule.Hands.Holds(hand))
            {
                return rule;
            }
        }

        return null;
    }

    /// <summary>The first rule that fits, or else the smallest lie.</summary>
    public Rule Choose(in Profile hand) => FirstFitting(hand) ?? Nearest(hand);

    /// <summary>
    /// A game or slam bid on less than it needs is a lie that partner cannot undo, so any other call, even one on the wrong shape,
    /// is a smaller lie than it.
    /// </summary>
    private const int OverbiddingGame = 200;

    private Rule Nearest(in Profile hand)
    {
        var (nearest, least) = (rules[0], int.MaxValue);
        foreach (var rule in rules)
        {
            var miss = rule.Hands.Miss(hand);
            var cost = miss + (rule.Admits(hand) ? 0 : 40) + (rule.IsArtificial ? 2 : 0)
                + (rule.Call.IsGame && rule.Hands.IsTooStrongFor(hand) ? OverbiddingGame : 0);
            (nearest, least) = cost < least ? (rule, cost) : (nearest, least);
        }

        return nearest;
    }
}
