namespace NimbleBridge.Bidding;

/// <summary>The hands that a rule is for: any of a few kinds. Built from <see cref="Terms"/> with &amp;, | and !.</summary>
internal readonly struct Condition(Bounds[] kinds)
{
    public ReadOnlySpan<Bounds> Kinds => kinds;

    public static Condition operator &(Condition left, Condition right)
    {
        var both = new Bounds[left.Kinds.Length * right.Kinds.Length];
        var count = 0;
        foreach (ref readonly var first in left.Kinds)
        {
            foreach (ref readonly var second in right.Kinds)
            {
                both[count] = first & second;
                count += both[count].IsEmpty ? 0 : 1;
            }
        }

        return new(count == both.Length ? both : both[..count]);
    }

    public static Condition operator |(Condition left, Condition right) => new([.. left.Kinds, .. right.Kinds]);

    public static Condition operator !(Condition condition)
    {
        var rest = AnyHand;
        foreach (var kind in condition.Kinds)
        {
            var outside = NoHand;
            for (var feature = 0; feature < 32; feature++)
            {
                outside |= Between(feature, 0, kind.Low[feature] - 1);
                outside |= kind.High[feature] < Feature.Limit ? Between(feature, kind.High[feature] + 1, Feature.Limit) : NoHand;
            }

            rest &= outside;
        }

        return rest;
    }

    public static Condition Between(int feature, int low, int high) =>
        high < Math.Max(low, 0) ? new([]) : new([Bounds.Any.Within(feature, low, high)]);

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
}
