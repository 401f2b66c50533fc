namespace NimbleBridge.Bidding;

/// <summary>
/// How far a hand is from making one call from one turn's rules: 0 if it would, more the worse it fits. A hand that fits also pays
/// for the better calls open to it: with denials weighed, by how clearly it has them, so that passing with a clear raise is as
/// unlikely as raising without one; otherwise 1 whenever a better call fits. The dealer asks this for every hand that it tries,
/// so the rules that can matter are sorted out once.
/// </summary>
internal sealed class CallDistance
{
    /// <summary>As far as a hand two cards short of a call.</summary>
    private const int MostDenial = 2 * Bounds.ShapeMiss;

    /// <summary>The hands of the rules for the call, best first.</summary>
    private readonly Condition[] _makers;

    /// <summary>For each of <see cref="_makers"/>, how many of <see cref="_better"/> rank above it.</summary>
    private readonly int[] _passedOver;

    /// <summary>The rules for other calls that rank above the last of <see cref="_makers"/>, best first.</summary>
    private readonly (Condition Hands, int Latitude, bool IsRare)[] _better;

    /// <summary>The most that the better calls can cost: one unit when denials are not weighed.</summary>
    private readonly int _most;

    public CallDistance(RuleList rules, Call call, bool weighsDenials)
    {
        List<Condition> makers = [];
        List<int> passedOver = [];
        List<(Condition, int, bool)> better = [];
        foreach (var rule in rules.All)
        {
            if (rule.Call == call)
            {
                makers.Add(rule.Hands);
                passedOver.Add(better.Count);
            }
            else
            {
                better.Add((rule.Hands, rule.Latitude, rule.IsRare));
            }
        }

        (_makers, _passedOver) = ([.. makers], [.. passedOver]);
        _better = [.. better.Take(passedOver.LastOrDefault())];
        _most = weighsDenials ? MostDenial : 1;
    }

    public int Of(in Profile hand)
    {
        var miss = 999;
        for (var maker = 0; maker < _makers.Length; maker++)
        {
            var fit = _makers[maker].Miss(hand);
            if (fit == 0)
            {
                return Denied(hand, _passedOver[maker]);
            }

            miss = Math.Min(miss, fit);
        }

        return miss + 1;
    }

    /// <summary>What a hand pays for the first <paramref name="count"/> better calls; it stops once it has reached the most.</summary>
    private int Denied(in Profile hand, int count)
    {
        var denial = 0;
        for (var rule = 0; rule < count && denial < _most; rule++)
        {
            ref readonly var better = ref _better[rule];
            denial = _most == 1 ? (better.Hands.Holds(hand) ? 1 : 0) : Denial(better, hand, denial);
        }

        return Math.Min(denial, _most);
    }

    /// <summary>
    /// How clearly a hand has a better call, or <paramref name="denial"/> if that is more: 1 and more the deeper it lies in the call's
    /// hands, and something already where judgement might have stretched to the call. A call that is rarely made says only that it
    /// was not the first to fit.
    /// </summary>
    private static int Denial(in (Condition Hands, int Latitude, bool IsRare) better, in Profile hand, int denial)
    {
        if (!better.Hands.Holds(hand))
        {
            // A hand that misses pays half the latitude less the miss, so the miss is measured only where that could raise the denial.
            return better.IsRare || (better.Latitude - 1) / 2 <= denial ? denial
                : Math.Max(denial, (better.Latitude - better.Hands.Miss(hand)) / 2);
        }

        if (better.IsRare)
        {
            return Math.Max(denial, 1);
        }

        var depth = 0;
        foreach (ref readonly var kind in better.Hands.Kinds)
        {
            depth = kind.Holds(hand) ? Math.Max(depth, kind.Depth(hand)) : depth;
        }

        return Math.Max(denial, 1 + (better.Latitude + depth - 1) / 2);
    }
}
