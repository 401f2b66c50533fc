namespace NimbleBridge.Server;

/// <summary>What tournaments pay.</summary>
internal static class RewardLadders
{
    // The game works out the mean itself, in floats. With each edge a hair below its round number, no rounding can put it in another band.
    private const float Hair = 0.005f;

    private static readonly (int From, int Points, int Stars)[] Quick =
        [(0, 50, 0), (40, 100, 0), (50, 200, 0), (55, 300, 1), (60, 450, 2), (70, 700, 3)];

    private static readonly (int From, int Points, int Stars)[] Daily =
        [(0, 100, 0), (40, 250, 0), (50, 500, 1), (55, 750, 2), (60, 1100, 4), (70, 1600, 6)];

    private static readonly (int Points, int Stars)[] KnockoutRounds = [(250, 1), (500, 2), (1000, 3), (2500, 5)];

    /// <summary>
    /// A ladder for each of the tiers, all alike so that a promotion can't change what was shown; in knockouts, one for each round.
    /// </summary>
    public static List<TournamentRatingTierRewards> Describe(TournamentType type, IEnumerable<RatingTier> tiers) =>
        type == TournamentType.KNOCKOUTS_TOURNAMENT
            ? [.. Enumerable.Range(1, KnockoutRounds.Length)
                .Select(round => new TournamentRatingTierRewards { Rewards = [ForRound(round)] })]
            : [.. tiers.Select(tier => new TournamentRatingTierRewards { Tier = tier, Rewards = Bands(type) })];

    public static TournamentRewardData ForRound(int round) =>
        new() { ToPercent = 100, NimblePoints = KnockoutRounds[round - 1].Points, TrophyCount = KnockoutRounds[round - 1].Stars };

    /// <summary>The game shows no reward for 0%, so none is paid.</summary>
    public static TournamentRewardData ForPercentage(TournamentType type, float overall) =>
        overall > 0 ? Bands(type).Last(band => overall >= band.FromPercent) : new TournamentRewardData();

    public static bool IsGreat(float overall) => overall >= PortraitStar.GreatScore - Hair;

    private static List<TournamentRewardData> Bands(TournamentType type)
    {
        var steps = type == TournamentType.QUICK_TOURNAMENT ? Quick : Daily;
        return [.. steps.Select((step, place) => new TournamentRewardData
        {
            FromPercent = Math.Max(0, step.From - Hair),
            ToPercent = place + 1 < steps.Length ? steps[place + 1].From - Hair : 100,
            NimblePoints = step.Points,
            TrophyCount = step.Stars,
        })];
    }
}
