namespace NimbleBridge.Bidding;

/// <summary>What one holding adds to a <see cref="Profile"/>.</summary>
internal readonly struct SuitMeasures(Holding holding)
{
    /// <summary>Worth is counted in sixteenths of a point.</summary>
    public const int PointBits = 4, Point = 1 << PointBits;

    public byte Hcp { get; } = (byte)holding.Hcp;

    public byte Quality { get; } = (byte)holding.Quality;

    public byte Stopper { get; } = (byte)(holding.IsStopper ? 1 : 0);

    /// <summary>For a suit contract 4-3-2-1 underrates aces and tens, and overrates queens, jacks and honours in short suits.</summary>
    public sbyte Worth { get; } = (sbyte)(Weigh(holding, ace: 11, king: 1, queen: -8, jack: -7, ten: 4) - Wasted(holding));

    /// <summary>Kings, queens and jacks are worth more in the trump suit; one of them is the average.</summary>
    public sbyte WorthAsTrumps { get; } = (sbyte)(Weigh(holding, ace: 0, king: 8, queen: 8, jack: 8, ten: 0) - 10);

    private static int Weigh(Holding holding, int ace, int king, int queen, int jack, int ten) =>
        new[] { ten, jack, queen, king, ace }.Where((_, place) => holding.Has(Holding.Ten + place)).Sum();

    private static int Wasted(Holding holding) =>
        holding.Has(Holding.Ace) ? 0
        : holding.Length == 1 ? 6 * holding.Hcp
        : holding.Length == 2 && (holding.Has(Holding.Queen) || holding.Has(Holding.Jack)) ? 9 : 0;
}
