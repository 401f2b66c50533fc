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

    /// <summary>How far a hand is from making a call: 0 if it would, 1 if it fits but has a better call, more the worse it fits.</summary>
    public int Distance(Call call, in Profile hand)
    {
        var miss = 999;
        foreach (var rule in rules)
        {
            miss = rule.Call == call ? Math.Min(miss, rule.Hands.Miss(hand)) : miss;
        }

        return miss > 0 ? miss + 1 : FirstFitting(hand)?.Call == call ? 0 : 1;
    }

    private Rule Nearest(in Profile hand)
    {
        var (nearest, least) = (rules[0], int.MaxValue);
        foreach (var rule in rules)
        {
            var miss = rule.Hands.Miss(hand);
            var cost = miss + (rule.Admits(hand) ? 0 : 40) + (rule.IsArtificial ? 2 : 0);
            (nearest, least) = cost < least ? (rule, cost) : (nearest, least);
        }

        return nearest;
    }
}
