namespace NimbleBridge.Bidding;

/// <summary>
/// What a seat has shown so far. <see cref="Min"/> and <see cref="Max"/> are total points, in whichever count its calls used.
/// </summary>
internal sealed record Picture(Bounds Bounds, int Min, int Max, int MinHcp)
{
    public static readonly Picture Unknown = new(Bounds.Any, 0, 37, 0);

    public int MaxHcp => Math.Min(Max, Bounds.High[Feature.Hcp]);

    /// <summary>The strength from which this seat accepts an invitation.</summary>
    public int Middle => (Min + Math.Min(Max, Min + 4) + 1) / 2;

    public int MiddleHcp => (MinHcp + Math.Min(MaxHcp, MinHcp + 4) + 1) / 2;

    public bool IsBalanced => Bounds.High[Feature.Shape] == 0;

    public int Least(Strain suit) => Bounds.Low[Feature.Length + (int)suit];

    public int Most(Strain suit) => Bounds.High[Feature.Length + (int)suit];

    public bool Stops(Strain suit) => Bounds.Low[Feature.Stopper + (int)suit] > 0;

    /// <summary>The picture that partner relies on after a call: the hands that the rules give it, less those with a better call.</summary>
    public Picture Expecting(ReadOnlySpan<Rule> rules, Call call) =>
        Narrow(rules, call, Reading.Denying) ?? Narrow(rules, call, Reading.Plain) ?? Narrow(rules, call, Reading.Afresh) ?? this;

    /// <summary>The picture that is certain after a call, allowing for judgement.</summary>
    public Picture Promising(ReadOnlySpan<Rule> rules, Call call) =>
        Narrow(rules, call, Reading.Promised) ?? Narrow(rules, call, Reading.Afresh) ?? this;

    private Picture? Narrow(ReadOnlySpan<Rule> rules, Call call, Reading reading)
    {
        Picture? all = null;
        for (var rank = 0; rank < rules.Length; rank++)
        {
            if (rules[rank].Call != call || (rules[rank].IsRare && reading == Reading.Denying))
            {
                continue;
            }

            var latitude = reading == Reading.Promised ? rules[rank].Latitude : 0;
            var denies = reading == Reading.Denying || (reading == Reading.Promised && latitude == 0);
            foreach (ref readonly var kind in rules[rank].Hands.Kinds)
            {
                var stretched = kind.Stretched(latitude);
                var bounds = (reading == Reading.Afresh ? Reconciled(kind) : stretched & Bounds).Tightened();
                bounds = denies ? Denying(bounds, rules[..rank]) : bounds;
                all = bounds.IsEmpty ? all : Measure(bounds, reading == Reading.Promised).Or(all);
            }
        }

        return all;
    }

    /// <summary>When a call contradicts the earlier ones, its own word holds wherever they differ.</summary>
    private Bounds Reconciled(in Bounds kind)
    {
        var bounds = kind;
        for (var feature = 0; feature < Feature.Count; feature++)
        {
            var narrowed = bounds.Within(feature, Bounds.Low[feature], Bounds.High[feature]);
            bounds = narrowed.Tightened().IsEmpty ? bounds : narrowed;
        }

        return bounds;
    }

    private static Bounds Denying(Bounds bounds, ReadOnlySpan<Rule> better)
    {
        foreach (var rule in better)
        {
            foreach (ref readonly var denied in rule.Hands.Kinds)
            {
                bounds = bounds.Without(denied);
            }
        }

        return bounds;
    }

    private Picture Measure(in Bounds bounds, bool certain)
    {
        int hcp = bounds.Low[Feature.Hcp], points = bounds.Low[Feature.Points];
        int support = 0, max = bounds.High[Feature.Points], longCards = 0;
        for (var suit = 0; suit < 4; suit++)
        {
            support = Math.Max(support, bounds.Low[Feature.Support + suit]);
            max = Math.Min(max, bounds.High[Feature.Support + suit]);
            longCards += Math.Max(0, bounds.Low[Feature.Length + suit] - 4);
        }

        var hidden = !certain ? 0 : bounds.High[Feature.Shape] == 0 ? 1 : 3;
        max = Math.Min(max, bounds.High[Feature.Hcp] + longCards + hidden);
        var min = Math.Clamp(Math.Max(Math.Max(hcp + longCards, points), support), Min, Math.Max(Min, certain ? 37 : Max + 1));
        var minHcp = certain ? hcp : Math.Max(hcp, Math.Max(points - Math.Max(1, longCards), support - 2));
        return new(bounds, min, Math.Max(min, Math.Min(max, Max)), Math.Min(min, Math.Max(minHcp, MinHcp)));
    }

    private Picture Or(Picture? other) => other is null
        ? this
        : new(Bounds | other.Bounds, Math.Min(Min, other.Min), Math.Max(Max, other.Max), Math.Min(MinHcp, other.MinHcp));

    private enum Reading
    {
        Denying,
        Plain,
        Afresh,
        Promised,
    }
}
