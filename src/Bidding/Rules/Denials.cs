using System.Runtime.Intrinsics;

namespace NimbleBridge.Bidding;

/// <summary>
/// The kinds of hand that are left of a kind once the hands of better calls are taken away. Better calls that share one strength
/// and between them take every pattern of the kind, such as the light openings in each suit, deny that strength outright; where it
/// asks for two measures at once (few high cards but a long pair of suits, or 16 high cards and 23 points), the kind falls into the
/// parts that lie outside it, one measure at a time, since no single range can say it. So a pass keeps "not a light opening", and
/// an opening of one keeps "not 2♣". Other denials narrow a kind only as far as one range can.
/// </summary>
internal static class Denials
{
    /// <summary>Past this many, neighbouring kinds merge into the smallest range that holds both.</summary>
    private const int MostKinds = 48;

    /// <summary>What is left of <paramref name="kind"/> without the hands of <paramref name="better"/>; nothing if no hand is.</summary>
    public static List<Bounds> Left(in Bounds kind, ReadOnlySpan<Rule> better)
    {
        var kinds = new List<Bounds>();
        Keep(kinds, kind);
        foreach (var group in ByStrength(better))
        {
            kinds = Fewest(Without(kinds, group));
        }

        return kinds;
    }

    /// <summary>The kinds left of several, with the hands of <paramref name="better"/> taken away from each.</summary>
    public static List<Bounds> Left(IEnumerable<Bounds> kinds, ReadOnlySpan<Rule> better)
    {
        var left = new List<Bounds>();
        foreach (var kind in kinds)
        {
            foreach (var part in Left(kind, better))
            {
                Keep(left, part);
            }
        }

        return Fewest(left);
    }

    /// <summary>At most <see cref="MostKinds"/> kinds holding all these hands.</summary>
    public static List<Bounds> Fewest(List<Bounds> kinds)
    {
        while (kinds.Count > MostKinds)
        {
            var merged = new List<Bounds>();
            for (var at = 0; at < kinds.Count; at += 2)
            {
                Keep(merged, at + 1 < kinds.Count ? kinds[at] | kinds[at + 1] : kinds[at]);
            }

            kinds = merged;
        }

        return kinds;
    }

    /// <summary>Adds a kind that some hand can hold, unless a kind already kept holds it; kinds that it holds go.</summary>
    public static void Keep(List<Bounds> kinds, in Bounds kind)
    {
        var tight = kind.Tightened();
        if (tight.IsEmpty || !Shapes.Admit(tight))
        {
            return;
        }

        foreach (var kept in kinds)
        {
            if (Holds(kept, tight))
            {
                return;
            }
        }

        kinds.RemoveAll(kept => Holds(tight, kept));
        kinds.Add(tight);
    }

    /// <summary>The denied kinds, gathered by the strength that they ask for, in the order of the rules.</summary>
    private static List<List<Bounds>> ByStrength(ReadOnlySpan<Rule> better)
    {
        var groups = new List<List<Bounds>>();
        foreach (var rule in better)
        {
            foreach (ref readonly var denied in rule.Hands.Kinds)
            {
                var strength = StrengthOf(denied);
                var group = groups.Find(group => StrengthOf(group[0]) == strength);
                if (group is null)
                {
                    groups.Add([denied]);
                }
                else
                {
                    group.Add(denied);
                }
            }
        }

        return groups;
    }

    private static List<Bounds> Without(List<Bounds> kinds, List<Bounds> group)
    {
        var left = new List<Bounds>(kinds.Count);
        foreach (var kind in kinds)
        {
            if (AsksNoSupport(group[0]) && Shapes.Covered(kind, group))
            {
                Cut(left, kind, group[0]);
                continue;
            }

            var narrowed = kind;
            foreach (var denied in group)
            {
                narrowed = narrowed.Without(denied);
            }

            Keep(left, narrowed);
        }

        return left;
    }

    /// <summary>The parts of a kind outside a denied strength: below its floor or above its cap, on each measure in turn.</summary>
    private static void Cut(List<Bounds> left, in Bounds kind, in Bounds denied)
    {
        for (var feature = 0; feature < Feature.Length; feature++)
        {
            if (kind.Low[feature] < denied.Low[feature])
            {
                Keep(left, kind.Within(feature, 0, denied.Low[feature] - 1));
            }

            if (kind.High[feature] > denied.High[feature])
            {
                Keep(left, kind.Within(feature, denied.High[feature] + 1, Feature.Limit));
            }
        }
    }

    /// <summary>
    /// Whether a denied strength is counted in high cards, points or the rule of twenty alone. Support for one suit or another
    /// is left to single ranges: cut by it, a kind would keep a floor of support points that its call never promised.
    /// </summary>
    private static bool AsksNoSupport(in Bounds denied)
    {
        for (var place = Feature.Support; place < Feature.Support + 4; place++)
        {
            if (denied.Low[place] > 0 || denied.High[place] < Feature.Limit)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The measures of strength of a kind, floors and caps together.</summary>
    private static (ulong Low, ulong High) StrengthOf(in Bounds kind) =>
        (kind.Low.AsUInt64().GetElement(0) & StrengthBytes, kind.High.AsUInt64().GetElement(0) & StrengthBytes);

    /// <summary>The first <see cref="Feature.Length"/> bytes.</summary>
    private const ulong StrengthBytes = (1UL << 8 * Feature.Length) - 1;

    private static bool Holds(in Bounds outer, in Bounds inner) =>
        Vector256.GreaterThanOrEqualAll(inner.Low, outer.Low) && Vector256.LessThanOrEqualAll(inner.High, outer.High);
}
