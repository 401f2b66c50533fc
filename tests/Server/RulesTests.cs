namespace NimbleBridge.Server.Tests;

using static NimbleBridge.Protocol.RatingTier;
/// <summary>The arithmetic of scores and ratings.</summary>
public sealed class RulesTests
{
    [Theory]
    [InlineData(10, 0)]
    [InlineData(20, 1)]
    [InlineData(-420, -9)]
    [InlineData(430, 10)]
    [InlineData(1490, 16)]
    [InlineData(7600, 24)]
    public void Differences_become_IMPs(int difference, int imps) => Assert.Equal(imps, Comparison.Imps(difference));

    [Fact]
    public void Equal_results_share_their_matchpoints_and_their_place() => Assert.Equal(
        [new(4, 100, 1, 4), new(1, 62.5f, 2, 2.5f), new(3, 62.5f, 2, 2.5f), new(5, 25, 4, 1), new(2, 0, 5)],
        Comparison.ByMatchpoints([(1, 420), (2, -50), (3, 420), (4, 450), (5, 170)]));

    [Theory]
    [InlineData(BRONZE, 3, 54f, 4)]
    [InlineData(BRONZE, 3, 53.9f, 3)]
    [InlineData(BRONZE, 3, 46f, 3)]
    [InlineData(BRONZE, 3, 45.9f, 2)]
    [InlineData(BRONZE, 0, 0f, 0)]
    [InlineData(ROOKIE, 3, 0f, 3)]
    [InlineData(GOLD, 3, 1f, 4, TournamentType.KNOCKOUTS_TOURNAMENT)]
    [InlineData(GOLD, 3, 0f, 3, TournamentType.KNOCKOUTS_TOURNAMENT)]
    [InlineData(GOLD, 3, -1f, 2, TournamentType.KNOCKOUTS_TOURNAMENT)]
    public void A_deal_gives_or_takes_a_star(RatingTier tier, int stars, float score, int after,
        TournamentType type = TournamentType.QUICK_TOURNAMENT)
    {
        var rating = new Rating { Tier = tier, Stars = stars };
        rating.ApplyDeal(type, score);
        Assert.Equal((tier, after), (rating.Tier, rating.Stars));
    }

    [Fact]
    public void Every_tier_does_what_its_thresholds_promise()
    {
        foreach (var tier in Enum.GetValues<RatingTier>())
        {
            var shown = TierRules.Describe(tier);
            int?[] ladder = [0, shown.StarsToDrop, shown.StarsForRemain, shown.StarsToAdvance];
            Assert.Equal(ladder.OfType<int>().Distinct().Order(), ladder.OfType<int>());
            Assert.Equal((tier > ROOKIE, tier < GRAND_MASTER), (shown.HasDropTier, shown.HasAdvanceTier));
            Assert.Equal(shown.DropTier ?? tier, AfterSeason(shown.StarsToDrop ?? 0));
            Assert.Equal(tier, AfterSeason(shown.StarsToDrop + 1 ?? 0));
            Assert.Equal(tier, AfterSeason(shown.StarsForRemain));
            Assert.Equal(shown.AdvanceTier ?? tier, AfterSeason(shown.StarsForRemain + 1));
            Assert.Equal(tier, AfterStars(shown.StarsToAdvanceInstantly - 1 ?? 0));
            Assert.All([shown.StarsToAdvanceInstantly ?? 0, 1000], stars => Assert.Equal(shown.AdvanceTier ?? tier, AfterStars(stars)));

            RatingTier AfterSeason(int stars) =>
                After(new Rating { Tier = tier, Stars = stars }, rating => rating.EndSeason(1, mayDrop: true));
            RatingTier AfterStars(int stars) => After(new Rating { Tier = tier }, rating => rating.AddStars(stars));
        }

        static RatingTier After(Rating rating, Action<Rating> change)
        {
            change(rating);
            return rating.Tier;
        }
    }

    [Fact]
    public void The_portrait_star_stops_at_fifteen()
    {
        var account = new Account { Rating = { PortraitSteps = 14 } };
        Assert.False(Profiles.Brief(account).Properties!.HasPortraitStar);
        account.Rating.AddPortraitStep();
        account.Rating.AddPortraitStep();
        Assert.Equal((15, true), (account.Rating.PortraitSteps, Profiles.Brief(account).Properties!.HasPortraitStar));
    }

    [Fact]
    public void Merging_a_rating_without_thresholds_clears_them()
    {
        var held = new RatingData { Progress = TierRules.Describe(GOLD) };
        held.UpdateFieldsByData(JsonConvert.DeserializeObject<RatingData>("""{"tier":"SILVER","trophy_count":4}""")!);
        Assert.True(held is { Tier: SILVER, StarsCount: 4, Progress: { HasDropTier: false, StarsToAdvance: 0, AdvanceTier: ROOKIE } });
    }
}
