/*
 * Puts all players in order and describes one player's rating with the rank that follows. The
 * ranks are counted once and kept for later calls on the same instance, so a change that affects
 * the order must go through DescribeChanged.
 */
namespace NimbleBridge.Server;

/// <summary>The order of all players, as it stands in the database.</summary>
internal sealed class Ranking(ServerDb db)
{
    private Dictionary<int, int>? _positions;

    /// <summary>
    /// The id settles ties, so equal ratings come in the same order in every query.
    /// </summary>
    public IQueryable<Account> InOrder => db.Accounts
        .OrderByDescending(account => account.Rating.Tier)
        .ThenByDescending(account => account.Rating.Stars)
        .ThenByDescending(account => account.Rating.Elo)
        .ThenBy(account => account.Id);

    public RatingData Describe(Account account)
    {
        // Index counts from 0, ranks from 1.
        _positions ??= InOrder.Select(player => player.Id).AsEnumerable().Index()
            .ToDictionary(place => place.Item, place => place.Index + 1);
        var rating = account.Rating;
        return new RatingData
        {
            UserId = account.Uid,
            Tier = rating.Tier,
            OldTier = rating.OldTier,
            HighestTier = rating.HighestTier,
            StarsCount = rating.Stars,
            Elo = rating.Elo,
            Rank = _positions[account.Id],
            IsReset = rating.IsReset,
            NimblePoints = rating.PointsWon,
            PortraitStarProgress = rating.PortraitSteps,
            LastSeasonGlobalPosition = rating.LastPosition,
            Progress = TierRules.Describe(rating.Tier),
        };
    }

    /// <summary>For a rating that this request has changed.</summary>
    public RatingData DescribeChanged(Account account)
    {
        // The order is read from the database, so the change must be saved before the ranks are
        // counted again.
        db.SaveChanges();
        _positions = null;
        return Describe(account);
    }
}
