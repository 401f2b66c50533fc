namespace NimbleBridge.Bidding;

/// <summary>The most that weighing the honours can add to a count, for a hand with so many high-card points.</summary>
internal static class HonourWorth
{
    private const int MostHcp = 37;

    private static readonly int[] InPoints = Best(trumps: false);
    private static readonly int[] InSupport = Best(trumps: true);

    /// <param name="asTrumps">The count is of support, which also weighs the honours of the trump suit.</param>
    public static int Most(int hcp, bool asTrumps) => (asTrumps ? InSupport : InPoints)[Math.Clamp(hcp, 0, MostHcp)];

    private static int[] Best(bool trumps)
    {
        var plain = BySuitHcp(measures => measures.Worth);
        var total = Combine(Combine(Combine(trumps ? BySuitHcp(measures => measures.Worth + measures.WorthAsTrumps) : plain, plain), plain), plain);
        return [.. total.Take(MostHcp + 1).Select(worth => Profile.InPoints(worth))];
    }

    /// <summary>The best worth of one suit's holding for each of its 0 to 10 high-card points.</summary>
    private static int[] BySuitHcp(Func<SuitMeasures, int> worth)
    {
        var best = Enumerable.Repeat(int.MinValue / 4, 11).ToArray();
        for (var bits = 0; bits < 1 << 13; bits++)
        {
            var measures = new SuitMeasures(new Holding(bits));
            best[measures.Hcp] = Math.Max(best[measures.Hcp], worth(measures));
        }

        return best;
    }

    private static int[] Combine(int[] first, int[] second)
    {
        var best = Enumerable.Repeat(int.MinValue / 4, first.Length + second.Length - 1).ToArray();
        for (var i = 0; i < first.Length; i++)
        {
            for (var j = 0; j < second.Length; j++)
            {
                best[i + j] = Math.Max(best[i + j], first[i] + second[j]);
            }
        }

        return best;
    }
}
