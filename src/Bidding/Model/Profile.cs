using System.Numerics;
using System.Runtime.Intrinsics;

namespace NimbleBridge.Bidding;

/// <summary>Everything that a rule can ask about a hand, measured once; see <see cref="Feature"/>.</summary>
internal readonly struct Profile
{
    private const ulong Twos = 1 | 1UL << 13 | 1UL << 26 | 1UL << 39;

    public Profile(Hand hand)
    {
        Span<byte> values = stackalloc byte[32];
        int hcp = 0, longCards = 0, doubletons = 0, shortness = 0, longest = 0, second = 0;
        for (var suit = 0; suit < 4; suit++)
        {
            var holding = hand[(Strain)suit];
            var length = holding.Length;
            hcp += holding.Hcp;
            longCards += Math.Max(0, length - 4);
            doubletons += length == 2 ? 1 : 0;
            shortness += Math.Max(0, 2 - length);
            (longest, second) = (Math.Max(longest, length), Math.Max(second, Math.Min(longest, length)));
            values[Feature.Length + suit] = (byte)length;
            values[Feature.Quality + suit] = (byte)holding.Quality;
            values[Feature.Stopper + suit] = (byte)(holding.IsStopper ? 1 : 0);
            values[Feature.TopHonours + suit] = (byte)holding.TopHonours;
        }

        values[Feature.Hcp] = (byte)hcp;
        values[Feature.Points] = (byte)(hcp + longCards);
        values[Feature.RuleOfTwenty] = (byte)(hcp + longest + second);
        values[Feature.Shape] = (byte)(shortness > 0 ? 2 : doubletons > 1 ? 1 : 0);
        values[Feature.Aces] = (byte)BitOperations.PopCount(hand.Cards & Twos << Holding.Ace);
        values[Feature.Kings] = (byte)BitOperations.PopCount(hand.Cards & Twos << Holding.King);
        CompareSuits(values, hcp);
        Values = Vector256.Create<byte>(values);
    }

    public Vector256<byte> Values { get; }

    private static ReadOnlySpan<byte> WithThreeTrumps => [3, 2, 1, 0];

    private static ReadOnlySpan<byte> WithFourTrumps => [5, 3, 1, 0];

    private static void CompareSuits(Span<byte> values, int hcp)
    {
        var lengths = values.Slice(Feature.Length, 4);
        int withThree = 0, withFour = 0;
        foreach (var length in lengths)
        {
            withThree += WithThreeTrumps[Math.Min(3, (int)length)];
            withFour += WithFourTrumps[Math.Min(3, (int)length)];
        }

        for (var suit = 0; suit < 4; suit++)
        {
            var trumps = lengths[suit];
            values[Feature.Support + suit] = (byte)(hcp + (trumps >= 4 ? withFour + Math.Max(0, trumps - 6) : trumps == 3 ? withThree : 0));
            for (var lower = 0; lower < suit; lower++)
            {
                values[Feature.Difference((Strain)suit, (Strain)lower)] = (byte)(Feature.Even + trumps - lengths[lower]);
            }
        }
    }
}
