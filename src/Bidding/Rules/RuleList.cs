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
        var miss = 999;
        for (var at = 0; at < rules.Length; at++)
        {
            if (rules[at].Call != call)
            {
                continue;
            }

            var fit = rules[at].Hands.Miss(hand);
            if (fit == 0)
            {
                return Denied(rules.AsSpan(0, at), call, hand, weighsDenials);
            }

            miss = Math.Min(miss, fit);
        }

        return miss + 1;
    }

    /// <summary>
    /// What a hand pays for the better calls that it passed over on its way to <paramref name="call"/>. The dealer asks this thousands
    /// of times a layout, so it stops as soon as the most has been reached.
    /// </summary>
    private static int Denied(ReadOnlySpan<Rule> better, Call call, in Profile hand, bool weighsDenials)
    {
        var (denial, most) = (0, weighsDenials ? MostDenial : 1);
        for (var at = 0; at < better.Length && denial < most; at++)
        {
            var rule = better[at];
            if (rule.Call != call)
            {
                denial = Math.Max(denial, weighsDenials ? Denial(rule, hand) : rule.Hands.Holds(hand) ? 1 : 0);
            }
        }

        return Math.Min(denial, most);
    }

    /// <summary>
    /// How clearly a hand has a better call: 1 and more the deeper it lies in the call's hands, and something already where judgement
    /// might have stretched to the call. A call that is rarely made says only that it was not the first to fit.
    /// </summary>
    private static int Denial(Rule better, in Profile hand)
    {
        if (!better.Hands.Holds(hand))
        {
            // A point short halves nothing: only a latitude of three and more leaves something for a hand that misses.
            return better.IsRare || better.Latitude < 3 ? 0 : Math.Max(0, better.Latitude - better.Hands.Miss(hand)) / 2;
        }

        if (better.IsRare)
        {
            return 1;
        }

        var depth = 0;
        foreach (ref readonly var kind in better.Hands.Kinds)
        {
            depth = kind.Holds(hand) ? Math.Max(depth, kind.Depth(hand)) : depth;
        }

        return 1 + (better.Latitude + depth - 1) / 2;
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
