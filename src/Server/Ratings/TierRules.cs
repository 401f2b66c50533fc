namespace NimbleBridge.Server;

/// <summary>The stars of a tier. When a season ends, a player with more than <see cref="Remain"/> goes up.</summary>
/// <param name="Drop">With so many or fewer, a player goes down. The lowest tier has none.</param>
/// <param name="Instant">So many promote at once. The highest tier has none.</param>
internal sealed record TierRules(int? Drop, int Remain, int? Instant)
{
    private static readonly TierRules[] ByTier =
    [
        new(Drop: null, Remain: 5, Instant: 12),
        new(Drop: 2, Remain: 10, Instant: 20),
        new(Drop: 4, Remain: 15, Instant: 30),
        new(Drop: 6, Remain: 20, Instant: 40),
        new(Drop: 8, Remain: 25, Instant: 50),
        new(Drop: 10, Remain: 30, Instant: 60),
        new(Drop: 12, Remain: 40, Instant: 80),
        new(Drop: 15, Remain: 50, Instant: 100),
        new(Drop: 20, Remain: 21, Instant: null),
    ];

    public static TierRules Of(RatingTier tier) => ByTier[(int)tier];

    public static RatingProgress Describe(RatingTier tier)
    {
        var rules = Of(tier);
        return new RatingProgress
        {
            HasDropTier = rules.Drop is not null,
            HasAdvanceTier = rules.Instant is not null,
            StarsToDrop = rules.Drop,
            StarsForRemain = rules.Remain,
            StarsToAdvance = rules.Instant,
            StarsToAdvanceInstantly = rules.Instant,
            DropTier = rules.Drop is null ? null : tier - 1,
            AdvanceTier = rules.Instant is null ? null : tier + 1,
        };
    }
}
