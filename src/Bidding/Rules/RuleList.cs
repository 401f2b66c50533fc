namespace NimbleBridge.Bidding;

/// <summary>The rules of one turn, best first. A hand takes the first that fits it, and so denies those before.</summary>
internal sealed class RuleList(Rule[] rules)
{
    /// <summary>As far as a hand two cards short of a call.</summary>
    private const int MostDenial = 2 * Bounds.ShapeMiss;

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
    /// How far a hand is from making a call: 0 if it would, more the worse it fits. A hand that fits also pays for the better calls
    /// open to it: with <paramref name="weighsDenials"/>, by how clearly it has them, so that passing with a clear raise is as
    /// unlikely as raising without one; otherwise 1 whenever a better call fits.
    /// </summary>
    public int Distance(Call call, in Profile hand, bool weighsDenials)
    {
        var (miss, denial) = (999, 0);
        foreach (var rule in rules)
        {
            if (rule.Call != call)
            {
                denial = Math.Max(denial, weighsDenials ? Denial(rule, hand) : rule.Hands.Holds(hand) ? 1 : 0);
                continue;
            }

            var fit = rule.Hands.Miss(hand);
            if (fit == 0)
            {
                return Math.Min(denial, MostDenial);
            }

            miss = Math.Min(miss, fit);
        }

        return miss + 1;
    }

    /// <summary>
    /// How clearly a hand has a better call: 1 and more the deeper it lies in the call's hands, and something already where judgement
    /// might have stretched to the call. A call that is rarely made says only that it was not the first to fit.
    /// </summary>
    private static int Denial(Rule better, in Profile hand)
    {
        var (depth, miss) = (0, 999);
        foreach (ref readonly var kind in better.Hands.Kinds)
        {
            var off = kind.Miss(hand);
            (depth, miss) = off == 0 ? (Math.Max(depth, kind.Depth(hand)), 0) : (depth, Math.Min(miss, off));
        }

        return better.IsRare ? (miss == 0 ? 1 : 0)
            : miss == 0 ? 1 + (better.Latitude + depth - 1) / 2
            : Math.Max(0, better.Latitude - miss) / 2;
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
