using System.Diagnostics.CodeAnalysis;

namespace NimbleBridge.Bidding;

/// <summary>The hands that a rule is for: any of a few kinds. Built from <see cref="Terms"/> with &amp;, | and !.</summary>
internal readonly struct Condition
{
    // Judgement writes the rules of hundreds of turns for one call, so the usual single kind is kept off the heap.
    private readonly Bounds _only;
    private readonly Bounds[]? _kinds;

    public Condition(in Bounds kind) => (_only, _kinds) = (kind, kind.IsEmpty ? [] : null);

    public Condition(Bounds[] kinds) => _kinds = kinds;

    [UnscopedRef]
    public ReadOnlySpan<Bounds> Kinds => _kinds ?? new ReadOnlySpan<Bounds>(in _only);

    public static Condition operator &(in Condition left, in Condition right) =>
        left._kinds is null && right._kinds is null ? new(left._only & right._only) : Cross(left.Kinds, right.Kinds);

    public static Condition operator |(in Condition left, in Condition right) =>
        left.Kinds.IsEmpty ? right : right.Kinds.IsEmpty ? left : new([.. left.Kinds, .. right.Kinds]);

    public static Condition operator !(Condition condition)
    {
        var rest = AnyHand;
        foreach (var kind in condition.Kinds)
        {
            var outside = NoHand;
            for (var feature = 0; feature < Feature.Count; feature++)
            {
                outside |= Between(feature, 0, kind.Low[feature] - 1);
                outside |= kind.High[feature] < Feature.Limit ? Between(feature, kind.High[feature] + 1, Feature.Limit) : NoHand;
            }

            rest &= outside;
        }

        return rest;
    }

    public static Condition Between(int feature, int low, int high) =>
        high < Math.Max(low, 0) ? new([]) : new(Bounds.Any.Within(feature, low, high));

    /// <summary>Whether a hand of thirteen cards can be of one of the kinds, which each range can allow while together they leave none.</summary>
    public bool IsHeldBySome
    {
        get
        {
            foreach (ref readonly var kind in Kinds)
            {
                if (Shapes.Admit(kind.Tightened()))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public bool Holds(in Profile hand)
    {
        foreach (ref readonly var kind in Kinds)
        {
            if (kind.Holds(hand))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How far a hand is from the nearest kind; see <see cref="Bounds.Miss"/>.</summary>
    public int Miss(in Profile hand)
    {
        var least = 999;
        foreach (ref readonly var kind in Kinds)
        {
            least = Math.Min(least, kind.Miss(hand));
        }

        return least;
    }

    /// <summary>Whether every kind asks for more strength than the hand has.</summary>
    public bool IsTooStrongFor(in Profile hand)
    {
        foreach (ref readonly var kind in Kinds)
        {
            if (kind.Shortfall(hand) == 0)
            {
                return false;
            }
        }

        return true;
    }

    private static Condition Cross(ReadOnlySpan<Bounds> left, ReadOnlySpan<Bounds> right)
    {
        Span<Bounds> both = stackalloc Bounds[left.Length * right.Length];
        var count = 0;
        foreach (ref readonly var first in left)
        {
            foreach (ref readonly var second in right)
            {
                both[count] = first & second;
                count += both[count].IsEmpty ? 0 : 1;
            }
        }

        return count == 1 ? new(both[0]) : new(both[..count].ToArray());
    }
}
