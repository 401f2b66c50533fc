using System.Numerics;
using System.Runtime.Intrinsics;

namespace NimbleBridge.Bidding;

/// <summary>
/// Everything that a rule can ask about a hand; see <see cref="Feature"/>. Dealing measures thousands a call, hence the tables.
/// </summary>
internal readonly struct Profile
{
    private const ulong Twos = 1 | 1UL << 13 | 1UL << 26 | 1UL << 39;

    private static readonly SuitMeasures[] ByHolding =
        [.. Enumerable.Range(0, 1 << 13).Select(bits => new SuitMeasures(new Holding(bits)))];

    /// <summary>The measures of a hand without high cards, by the lengths of its clubs, diamonds and hearts.</summary>
    private static readonly Vector256<byte>[] ByShape =
        [.. Enumerable.Range(0, 14 * 14 * 14).Select(index => MeasureShape(index / (14 * 14), index / 14 % 14, index % 14))];

    /// <summary>With <paramref name="weighsHonours"/>, the point counts also reflect where the honours lie.</summary>
    public Profile(Hand hand, bool weighsHonours)
    {
        uint hcp = 0, quality = 0, stoppers = 0, honours = 0;
        var worth = 0;
        for (var suit = 0; suit < 4; suit++)
        {
            var holding = hand[(Strain)suit];
            var measures = ByHolding[holding.Bits];
            hcp += measures.Hcp;
            worth += measures.Worth;
            quality |= (uint)measures.Quality << 8 * suit;
            stoppers |= (uint)measures.Stopper << 8 * suit;
            honours |= (uint)holding.TopHonours << 8 * suit;
        }

        var aces = (uint)BitOperations.PopCount(hand.Cards & Twos << Holding.Ace);
        var kings = (uint)BitOperations.PopCount(hand.Cards & Twos << Holding.King);

        // Four features to a word: the high cards go into all seven measures of strength.
        var highCards = Vector256.Create(hcp * 0x01010101, hcp * 0x010101, 0, aces | kings << 8, 0, quality, stoppers, honours);
        Values = highCards.AsByte() + ByShape[(hand[Clubs].Length * 14 + hand[Diamonds].Length) * 14 + hand[Hearts].Length];
        if (weighsHonours)
        {
            // No count falls below the high cards: pictures rely on that.
            Values = Vector256.Max(Values.AsSByte() + Adjustments(hand, worth), highCards.AsSByte()).AsByte();
        }
    }

    public Vector256<byte> Values { get; }

    private static Vector256<sbyte> Adjustments(Hand hand, int worth)
    {
        var places = (ulong)(byte)InPoints(worth) << 8 * Feature.Points;
        for (var suit = 0; suit < 4; suit++)
        {
            places |= (ulong)(byte)InPoints(worth + ByHolding[hand[(Strain)suit].Bits].WorthAsTrumps) << 8 * (Feature.Support + suit);
        }

        return Vector256.CreateScalar(places).AsSByte();
    }

    public static int InPoints(int worth) => (worth + SuitMeasures.Point / 2) >> SuitMeasures.PointBits;

    /// <summary>The measures of a hand without high cards; all zero when the lengths exceed thirteen cards.</summary>
    public static Vector256<byte> MeasureShape(int clubs, int diamonds, int hearts)
    {
        int[] lengths = [clubs, diamonds, hearts, 13 - clubs - diamonds - hearts];
        if (lengths[3] < 0)
        {
            return Vector256<byte>.Zero;
        }

        var values = new byte[Feature.Count];
        values[Feature.Points] = (byte)lengths.Sum(length => Math.Max(0, length - 4));
        values[Feature.RuleOfTwenty] = (byte)lengths.OrderDescending().Take(2).Sum();
        values[Feature.Shape] = (byte)(lengths.Min() < 2 ? 2 : lengths.Count(length => length == 2) > 1 ? 1 : 0);
        for (var suit = 0; suit < 4; suit++)
        {
            values[Feature.Length + suit] = (byte)lengths[suit];
            values[Feature.Support + suit] = (byte)Shortness(lengths, lengths[suit]);
            for (var lower = 0; lower < suit; lower++)
            {
                values[Feature.Difference((Strain)suit, (Strain)lower)] = (byte)(Feature.Even + lengths[suit] - lengths[lower]);
            }
        }

        return Vector256.Create(values);
    }

    /// <summary>Void, singleton and doubleton count 3-2-1 with three trumps, and 5-3-1 with more.</summary>
    private static int Shortness(int[] lengths, int trumps) => trumps switch
    {
        < 3 => 0,
        3 => lengths.Sum(length => Math.Max(0, 3 - length)),
        _ => lengths.Sum(length => Math.Max(0, 5 - 2 * length)) + Math.Max(0, trumps - 6),
    };
}
