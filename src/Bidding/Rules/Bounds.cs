using System.Numerics;
using System.Runtime.Intrinsics;

namespace NimbleBridge.Bidding;

/// <summary>A lowest and a highest value for every <see cref="Feature"/>: one kind of hand.</summary>
internal readonly record struct Bounds(Vector256<byte> Low, Vector256<byte> High)
{
    /// <summary>What being one card or stopper short costs in <see cref="Miss"/>; being a point short costs 1.</summary>
    public const int ShapeMiss = 8;

    public static Bounds Any => new(Vector256<byte>.Zero, Vector256.Create((byte)Feature.Limit));

    public bool IsEmpty => Vector256.GreaterThanAny(Low, High);

    /// <summary>The measures of strength among the first sixteen, one to a lane of two bytes.</summary>
    private static Vector256<ushort> FirstStrength => Vector256.LessThan(Vector256<ushort>.Indices, Vector256.Create((ushort)Feature.Length));

    private static Vector256<byte> Strength => Vector256.LessThan(Vector256<byte>.Indices, Vector256.Create((byte)Feature.Length));

    public static Bounds operator &(in Bounds left, in Bounds right) =>
        new(Vector256.Max(left.Low, right.Low), Vector256.Min(left.High, right.High));

    /// <summary>The smallest bounds that hold both.</summary>
    public static Bounds operator |(in Bounds left, in Bounds right) =>
        new(Vector256.Min(left.Low, right.Low), Vector256.Max(left.High, right.High));

    public Bounds Within(int feature, int low, int high)
    {
        var place = Vector256.Equals(Vector256<byte>.Indices, Vector256.Create((byte)feature));
        var floor = Vector256.Create((byte)(high < 0 ? 1 : Math.Clamp(low, 0, Feature.Limit))) & place;
        var ceiling = Vector256.Create((byte)Math.Clamp(high, 0, Feature.Limit)) | ~place;
        return new(Vector256.Max(Low, floor), Vector256.Min(High, ceiling));
    }

    public bool Holds(in Profile hand) => Vector256.Min(Vector256.Max(hand.Values, Low), High) == hand.Values;

    /// <summary>How far a hand is from these bounds; 0 when it is inside.</summary>
    public int Miss(in Profile hand)
    {
        var gaps = Vector256.Max(hand.Values, Low) - Vector256.Min(hand.Values, High);

        // Added up in wider lanes, so that a hand far outside many measures cannot wrap round to a near miss.
        var (first, last) = Vector256.Widen(gaps);
        var weighed = Vector256.ConditionalSelect(FirstStrength, first, first * ShapeMiss) + last * ShapeMiss;
        return Vector256.Sum(weighed);
    }

    /// <summary>By how many points, summed over the measures of strength, the hand falls short of these bounds' floors.</summary>
    public int Shortfall(in Profile hand)
    {
        var gaps = Vector256.SubtractSaturate(Low, hand.Values) & Strength;
        var (first, last) = Vector256.Widen(gaps);
        return Vector256.Sum(first + last);
    }

    /// <summary>
    /// How far a hand inside these bounds lies above their floor: the least that it must lose, counted as in <see cref="Miss"/>,
    /// to fall below them. A measure without a floor does not count.
    /// </summary>
    public int Depth(in Profile hand)
    {
        var room = Vector256.ConditionalSelect(
            Vector256.Equals(Low, Vector256<byte>.Zero), Vector256.Create((byte)255), hand.Values - Low + Vector256<byte>.One);
        var (strength, shape) = (Least(room | ~Strength), Least(room | Strength));
        return Math.Min(strength, shape == 255 ? int.MaxValue : ShapeMiss * shape);
    }

    private static int Least(Vector256<byte> values)
    {
        var least = Vector128.Min(values.GetLower(), values.GetUpper());
        least = Vector128.Min(least, Vector128.Shuffle(least, Vector128.Create((byte)8, 9, 10, 11, 12, 13, 14, 15, 0, 1, 2, 3, 4, 5, 6, 7)));
        var bytes = least.AsUInt64().ToScalar();
        var result = 255;
        for (var i = 0; i < 8; i++)
        {
            result = Math.Min(result, (int)(bytes >> 8 * i & 0xFF));
        }

        return result;
    }

    /// <summary>The same shapes, with so many points more or less.</summary>
    public Bounds Stretched(int points)
    {
        var slack = Vector256.Create((byte)points) & Strength;
        return new(Vector256.SubtractSaturate(Low, slack), Vector256.Min(High + slack, Any.High));
    }

    /// <summary>Stretched below only: a call whose words cap its strength takes weaker hands by judgement, never stronger.</summary>
    public Bounds StretchedDown(int points) => new(Vector256.SubtractSaturate(Low, Vector256.Create((byte)points) & Strength), High);

    /// <summary>What is left when the hands of <paramref name="denied"/> are taken away, as far as bounds can say it.</summary>
    public Bounds Without(in Bounds denied)
    {
        var outside = (Vector256.LessThan(Low, denied.Low) | Vector256.GreaterThan(High, denied.High)).ExtractMostSignificantBits();
        if (outside == 0)
        {
            return Within(Feature.Hcp, 1, 0);
        }

        if (!BitOperations.IsPow2(outside))
        {
            return this;
        }

        var feature = BitOperations.TrailingZeroCount(outside);
        return Low[feature] >= denied.Low[feature] ? Within(feature, denied.High[feature] + 1, Feature.Limit)
            : High[feature] <= denied.High[feature] ? Within(feature, 0, denied.Low[feature] - 1)
            : this;
    }

    /// <summary>Adds what follows from a hand's having thirteen cards, and from no count's being below its high cards.</summary>
    public Bounds Tightened()
    {
        Span<byte> low = stackalloc byte[32], high = stackalloc byte[32];
        Low.CopyTo(low);
        High.CopyTo(high);
        int least = 0, most = 0;
        for (var suit = Feature.Length; suit < Feature.Length + 4; suit++)
        {
            least += low[suit];
            most += high[suit];
        }

        for (var suit = Feature.Length; suit < Feature.Length + 4; suit++)
        {
            (low[suit], high[suit]) = (
                (byte)Math.Max(low[suit], 13 - most + high[suit]),
                (byte)Math.Clamp(13 - least + low[suit], 0, high[suit]));
        }

        for (var count = Feature.Points; count < Feature.RuleOfTwenty; count++)
        {
            high[Feature.Hcp] = Math.Min(high[Feature.Hcp], high[count]);
            low[count] = Math.Max(low[count], low[Feature.Hcp]);
        }

        return new(Vector256.Create<byte>(low), Vector256.Create<byte>(high));
    }
}
