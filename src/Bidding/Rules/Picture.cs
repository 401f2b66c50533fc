namespace NimbleBridge.Bidding;

/// <summary>
/// What a seat has shown so far. <see cref="Min"/> and <see cref="Max"/> are total points, in the count that its last call used:
/// <see cref="Unit"/> is <see cref="Feature.Points"/>, or the <see cref="Feature.Support"/> place of the suit it counted for.
/// </summary>
internal sealed record Picture(Bounds Bounds, int Min, int Max, int MinHcp, int Unit = Feature.Points)
{
    public static readonly Picture Unknown = new(Bounds.Any, 0, 37, 0);

    /// <summary>
    /// The kinds of hand that the seat may hold, each a range on every measure, where the calls' denials leave more than one;
    /// <see cref="Bounds"/> holds them all. Kept only for what the calls guarantee, which an explanation shows.
    /// </summary>
    public IReadOnlyList<Bounds> Kinds { get => _kinds ?? [Bounds]; init => _kinds = value.Count > 1 ? [.. value] : null; }

    private readonly Bounds[]? _kinds;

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

    /// <summary>
    /// The picture that is certain after a call, allowing for judgement; with <paramref name="by"/>, as if only the rules for the
    /// call that it takes made it.
    /// </summary>
    public Picture Promising(ReadOnlySpan<Rule> rules, Call call, Func<Rule, bool>? by = null) =>
        Narrow(rules, call, Reading.Promised, by) ?? Narrow(rules, call, Reading.Afresh, by) ?? this;

    /// <summary>
    /// Whether some rule for the call reads as a hand that can exist, so that <see cref="Promising"/> and <see cref="Expecting"/> do
    /// not keep the picture as it was for want of one.
    /// </summary>
    public bool Reads(ReadOnlySpan<Rule> rules, Call call) =>
        Narrow(rules, call, Reading.Promised) is not null || Narrow(rules, call, Reading.Afresh) is not null;

    private Picture? Narrow(ReadOnlySpan<Rule> rules, Call call, Reading reading, Func<Rule, bool>? by = null)
    {
        Picture? all = null;
        var kinds = reading == Reading.Promised ? new List<Bounds>() : null;
        var firstJudged = reading == Reading.Promised ? FirstJudged(rules) : 0;
        for (var rank = 0; rank < rules.Length; rank++)
        {
            if (rules[rank].Call != call || (rules[rank].IsRare && reading == Reading.Denying) || by?.Invoke(rules[rank]) == false)
            {
                continue;
            }

            // What the seat's own judgement may stretch, not the latitude that partner allows when imagining its hands.
            var latitude = reading == Reading.Promised ? rules[rank].Reach : 0;
            var denied = reading switch
            {
                Reading.Denying => rules[..rank],
                Reading.Promised => rules[..FailedBefore(rules[rank], rank, firstJudged)],
                _ => [],
            };
            foreach (ref readonly var kind in rules[rank].Hands.Kinds)
            {
                var stretched = rules[rank].Stretched(kind, latitude);
                if (kinds is not null)
                {
                    all = Guarantee(stretched, denied, UnitOf(kind), all, kinds);
                    continue;
                }

                var bounds = (reading == Reading.Afresh ? Reconciled(kind) : stretched & Bounds).Tightened();
                bounds = Denying(bounds, denied);

                // A kind can contradict what the seat has shown before, or be left by its denials with no hand that exists.
                all = bounds.IsEmpty || !Shapes.Admit(bounds.Tightened()) ? all : Measure(bounds, UnitOf(kind), false).Or(all);
            }
        }

        return all is not null && kinds?.Count > 1 ? all with { Kinds = Denials.Fewest(kinds) } : all;
    }

    /// <summary>
    /// Adds what a kind of the rule guarantees within each kind that the seat may still hold: every denial is kept, though it
    /// leaves more than one kind, and a kind that no hand can hold is dropped.
    /// </summary>
    private Picture? Guarantee(in Bounds stretched, ReadOnlySpan<Rule> denied, int unit, Picture? all, List<Bounds> kinds)
    {
        foreach (var earlier in Kinds)
        {
            foreach (var kind in Denials.Left(stretched & earlier, denied))
            {
                all = Measure(kind, unit, certain: true).Or(all);
                Denials.Keep(kinds, kind);
            }
        }

        return all;
    }

    /// <summary>
    /// Judgement only ever trades one judged rule for another, so a hand that makes a judged call fitted none of the rules before
    /// the first judged one.
    /// </summary>
    private static int FirstJudged(ReadOnlySpan<Rule> rules)
    {
        var first = 0;
        while (first < rules.Length && rules[first].Latitude == 0)
        {
            first++;
        }

        return first;
    }

    /// <summary>
    /// When a call contradicts the earlier ones, its own word holds wherever they differ, or where no hand of the pattern and
    /// strength left could hold both.
    /// </summary>
    private Bounds Reconciled(in Bounds kind)
    {
        var bounds = kind;
        for (var feature = 0; feature < Feature.Count; feature++)
        {
            var narrowed = bounds.Within(feature, Bounds.Low[feature], Bounds.High[feature]).Tightened();
            var holds = !narrowed.IsEmpty && (feature > Feature.Shape || Shapes.Admit(narrowed));
            bounds = holds ? bounds.Within(feature, Bounds.Low[feature], Bounds.High[feature]) : bounds;
        }

        return bounds;
    }

    /// <summary>How many of the first rules every hand that makes the call fails; see <see cref="FirstJudged"/>.</summary>
    public static int DeniedBy(ReadOnlySpan<Rule> rules, Call call, Func<Rule, bool>? by = null)
    {
        var (denied, firstJudged) = (rules.Length, FirstJudged(rules));
        for (var rank = 0; rank < rules.Length; rank++)
        {
            var makes = rules[rank].Call == call && by?.Invoke(rules[rank]) != false;
            denied = !makes ? denied : Math.Min(denied, FailedBefore(rules[rank], rank, firstJudged));
        }

        return denied;
    }

    /// <summary>How many of the first rules a hand fails that makes its call by the rule at <paramref name="rank"/>.</summary>
    private static int FailedBefore(Rule rule, int rank, int firstJudged) => rule.Latitude == 0 ? rank : Math.Min(rank, firstJudged);

    public static Bounds Denying(Bounds bounds, ReadOnlySpan<Rule> better)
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

    /// <summary>A call that weighs a hand as dummy for a suit counts in support points for it; any other in points.</summary>
    private static int UnitOf(in Bounds kind)
    {
        for (var place = Feature.Support; place < Feature.Support + 4; place++)
        {
            if (kind.Low[place] > 0 || kind.High[place] < Feature.Limit)
            {
                return place;
            }
        }

        return Feature.Points;
    }

    private Picture Measure(in Bounds bounds, int unit, bool certain)
    {
        if (unit != Feature.Points)
        {
            return MeasureSupport(bounds, unit, certain);
        }

        int hcp = bounds.Low[Feature.Hcp], points = bounds.Low[Feature.Points];
        int support = 0, max = bounds.High[Feature.Points], longCards = 0;
        for (var suit = 0; suit < 4; suit++)
        {
            support = Math.Max(support, bounds.Low[Feature.Support + suit]);
            max = Math.Min(max, bounds.High[Feature.Support + suit]);
            longCards += Math.Max(0, bounds.Low[Feature.Length + suit] - 4);
        }

        // An earlier cap in support points says little of length: only its high cards carry over.
        var earlier = Unit == Feature.Points ? Max : Math.Min(37, Shapes.Ceiling(bounds, Feature.Points));
        var hidden = !certain ? 0 : bounds.High[Feature.Shape] == 0 ? 1 : 3;
        max = Math.Min(max, bounds.High[Feature.Hcp] + longCards + hidden);

        // What is certain counts only in points: a floor of support for a suit that may never be trumps promises no total.
        var least = Math.Max(Math.Max(hcp + longCards, points), certain ? 0 : support);
        var min = Math.Clamp(least, Min, Math.Max(Min, certain ? 37 : earlier + 1));
        var minHcp = certain ? hcp : Math.Max(hcp, Math.Max(points - Math.Max(1, longCards), support - 2));
        return new(bounds, min, Math.Max(min, Math.Min(max, earlier)), Math.Min(min, Math.Max(minHcp, MinHcp)));
    }

    /// <summary>
    /// Support points are measured afresh: the earlier calls' caps reach them through the high cards and the shape that they
    /// allow, so that a raise never looks as if it held exactly the most that an earlier call in another count allowed.
    /// </summary>
    private Picture MeasureSupport(in Bounds bounds, int unit, bool certain)
    {
        var room = Math.Min(37, Shapes.Ceiling(bounds, unit));
        var max = Unit == unit ? Math.Min(room, Max) : room;
        var floor = Unit == unit ? Min : 0;

        // What a call guarantees holds for the freaks too, so its floor gives way only to what no hand can count.
        var reach = certain ? Math.Max(max, Math.Min(37, Shapes.Ceiling(bounds, unit, freaks: true))) : max;
        var min = Math.Clamp(Math.Max(bounds.Low[unit], bounds.Low[Feature.Hcp]), floor, Math.Max(floor, reach));
        var minHcp = certain ? bounds.Low[Feature.Hcp] : Math.Max(bounds.Low[Feature.Hcp], min - 2);
        return new(bounds, min, Math.Max(min, max), Math.Min(min, Math.Max(minHcp, MinHcp)), unit);
    }

    private Picture Or(Picture? other) => other is null
        ? this
        : new(Bounds | other.Bounds, Math.Min(Min, other.Min), Math.Max(Max, other.Max), Math.Min(MinHcp, other.MinHcp),
            Unit == other.Unit ? Unit : Feature.Points);

    private enum Reading
    {
        Denying,
        Plain,
        Afresh,
        Promised,
    }
}
