using System.Numerics;

namespace NimbleBridge.Bidding;

/// <summary>The cards that one hand holds in one suit.</summary>
internal readonly record struct Holding(int Bits)
{
    public const int Ten = 8, Jack = 9, Queen = 10, King = 11, Ace = 12;

    public int Length => BitOperations.PopCount((uint)Bits);

    public int Hcp => 4 * Bit(Ace) + 3 * Bit(King) + 2 * Bit(Queen) + Bit(Jack);

    /// <summary>Two for each of ace, king and queen, one for the jack and the ten.</summary>
    public int Quality => 2 * BitOperations.PopCount((uint)Bits >> Queen) + Bit(Jack) + Bit(Ten);

    /// <summary>Ace, king and queen as the bits 4, 2 and 1.</summary>
    public int TopHonours => Bits >> Queen;

    public bool IsStopper => Has(Ace) || (Has(King) && Length >= 2) || (Has(Queen) && Length >= 3) || (Has(Jack) && Length >= 4);

    public bool Has(int rank) => Bit(rank) == 1;

    /// <summary>The ranks held, highest first.</summary>
    public int[] Downward() => [.. Enumerable.Range(0, 13).Reverse().Where(Has)];

    public override string ToString() => string.Concat(Downward().Select(rank => Hand.Ranks[rank]));

    private int Bit(int rank) => (Bits >> rank) & 1;
}
