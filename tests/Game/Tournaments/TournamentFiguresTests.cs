/*
 * Checks the pure calculations and the JSON reading behind the tournament pages, with no game or
 * server running. Most cases sit at a boundary: an empty zone, a score just under a limit, a half
 * to be rounded, a missing field. The expected values therefore define the rules, and a change to
 * one of them changes what players see.
 */
using Newtonsoft.Json;
using static NimbleBridge.Protocol.RatingTier;

namespace NimbleBridge.Tests.Tournaments;

/// <summary>The ratings, rewards and numbers that the tournament pages show.</summary>
public sealed class TournamentFiguresTests
{
    /// <summary>
    /// Each zone takes an equal share of the bar. With limits 2, 5 and 8, three stars fill the
    /// first zone and a third of the second: (1 + 1/3) / 3 = 4/9. Without a drop zone there are
    /// two: 8 stars between 5 and 11 give (1 + 3/6) / 2 = 0.75. A zone of no width counts as full,
    /// and the bar stops at 1.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 5, 8, 4f / 9)]
    [InlineData(9, 2, 5, 8, 1)]
    [InlineData(8, null, 5, 11, 0.75f)]
    [InlineData(10, 20, 21, null, 0.25f)]
    [InlineData(0, 0, 5, 8, 1f / 3)]
    [InlineData(0, null, 0, null, 1)]
    public void TheBarFillsZoneByZone(int stars, int? drop, int remain, int? advance, float expected)
    {
        var progress = new RatingProgress { StarsToDrop = drop, StarsForRemain = remain, StarsToAdvance = advance };
        (progress.HasDropTier, progress.HasAdvanceTier) = (drop is not null, advance is not null);

        Assert.Equal(expected, RatingZones.Fraction(new RatingData { StarsCount = stars, Progress = progress }), 3);
    }

    /// <summary>
    /// A change of tier outweighs the star count: GOLD with 0 stars is a promotion and BRONZE with
    /// 9 a loss. With tier and stars unchanged, a poor score means that a star was spared. Poor is
    /// under 46 in a quick tournament and under 0 in knockouts, but an automatically ended deal is
    /// never called spared.
    /// </summary>
    [Theory]
    [InlineData(SILVER, 4, 60, false, false, StarChange.Won)]
    [InlineData(GOLD, 0, 60, false, false, StarChange.Promoted)]
    [InlineData(SILVER, 2, 30, false, false, StarChange.Lost)]
    [InlineData(BRONZE, 9, 30, false, false, StarChange.Lost)]
    [InlineData(SILVER, 3, 45.9f, false, false, StarChange.Spared)]
    [InlineData(SILVER, 3, 46, false, false, StarChange.None)]
    [InlineData(SILVER, 3, -1, true, false, StarChange.Spared)]
    [InlineData(SILVER, 3, 0, true, false, StarChange.None)]
    [InlineData(SILVER, 3, -24, true, true, StarChange.None)]
    public void TheBannerFollowsTheRating(RatingTier tier, int stars, float score, bool isKnockouts, bool isAutoEnded, StarChange expected)
    {
        var old = new RatingData { Tier = SILVER, StarsCount = 3, Progress = new() { HasAdvanceTier = true } };
        var viewed = new TournamentHandDataWithRating { RatingData = new() { Tier = tier, StarsCount = stars } };
        viewed.Data.GameResult.Score = score;

        Assert.Equal(expected, StarVerdict.Of(old, viewed, isKnockouts, isAutoEnded).Change);
    }

    /// <summary>
    /// A band includes its lower end and not its upper, so 10 falls into the second, while 100
    /// still belongs to the last. MASTER has no rewards here and gets GOLD's, the first of
    /// SkillTiers though only the second of Rewards.
    /// </summary>
    [Theory]
    [InlineData(0, GOLD, 0)]
    [InlineData(9.9f, GOLD, 1)]
    [InlineData(10, GOLD, 2)]
    [InlineData(100, GOLD, 2)]
    [InlineData(50, SILVER, 7)]
    [InlineData(50, MASTER, 2)]
    public void TheRewardIsTheBandOfThePlayersLadder(float overall, RatingTier tier, int points)
    {
        static TournamentRewardData Band(int from, int to, int points) =>
            new() { FromPercent = from, ToPercent = to, NimblePoints = points };
        var info = new TournamentInfo
        {
            SkillTiers = [GOLD, SILVER],
            Rewards =
                [new() { Tier = SILVER, Rewards = [Band(0, 100, 7)] }, new() { Tier = GOLD, Rewards = [Band(0, 10, 1), Band(10, 100, 2)] }],
        };

        Assert.Equal(points, info.RewardFor(overall, tier).NimblePoints);
    }

    [Fact]
    public void NumbersAreWrittenAsPlayersExpect()
    {
        Assert.Equal(["0%", "50%", "54.5%", "55.0%"], new[] { 0, 50, 54.5f, 55 }.Select(TournamentText.Overall));
        // Halves go to the even neighbour: 12.5 becomes 12, 3.5 becomes 4 and -2.5 becomes -2.
        Assert.Equal(["+12", "+4", "+0", "-2"], new[] { 12.5f, 3.5f, 0, -2.5f }.Select(TournamentText.WholeImps));
        // Negative zero must be written with a plus, like zero itself.
        Assert.Equal(["+0", "+0", "-3"], new[] { 0, -0f, -3 }.Select(TournamentText.Imps));
        // The input is in seconds. Halves go to the even day here too, so 1.5 and 2.5 days both
        // read as 2.
        Assert.Equal(["<1 day", "1 day", "2 days", "2 days"], new long[] { 2160, 86_400, 129_600, 216_000 }.Select(TournamentText.Days));
        // A time already past is shown as zero. 25,509 seconds are 7 hours, 5 minutes and 9
        // seconds, and whole days are written in front only when there are some.
        Assert.Equal(["00:00:00", "07:05:09", "1 day 07:05:09", "3 days 00:00:00"],
            new long[] { -5, 25_509, 86_400 + 25_509, 3 * 86_400 }.Select(TournamentText.Clock));
    }

    [Fact]
    public void TheServersRecordsReadAsTheGameExpects()
    {
        // Nulls are ignored, so a field sent as null keeps the default that its class gives it.
        static T Read<T>(string json) =>
            JsonConvert.DeserializeObject<T>(json, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore })!;

        Assert.True(Read<RatingData>("{}") is
        { Tier: ROOKIE, DropTier: ROOKIE, AdvanceTier: ROOKIE, StarsToDrop: 0, StarsForRemain: 0, StarsToAdvance: 0 });
        Assert.Equal([BRONZE, SILVER], Read<TournamentInfo>("""{"skill_tiers":["BRONZE","SILVER"]}""").SkillTiers);
        // A tournament's type may come as a number or as a name, and both must read the same.
        Assert.All(Read<RecentTournamentsResponse>("""{"_result":[{"type":1},{"type":"DAILY_TOURNAMENT"}]}""").Data,
            recent => Assert.Equal(TournamentType.DAILY_TOURNAMENT, recent.Type));
        Assert.Equal([true, false], new[] { "AUTO_LOSE", "TIE" }.Select(outcome =>
            Read<TournamentDealResult>($$"""{"outcome":"{{outcome}}"}""").IsAutoEnded));
        var viewed = Read<TournamentHandResultResponse>("""{"_result":{"rating":{"tier":"GOLD"},"score":{"position":3}}}""");
        Assert.Equal((GOLD, 3), (viewed.DataWithRating.RatingData.Tier, viewed.DataWithRating.Data.Position));

        // A finished deal whose score is withheld counts at once; one that waits to be viewed does not count yet.
        var games = Read<TournamentResponse>(
            """{"games":[{"result":{"finished":true,"score":80}},{"result":{"finished":true,"viewable_score":true,"score":20}},{}]}""");
        // Only the withheld 80 counts, and it is not averaged with the other two deals. No deals
        // at all give 0 and no division by zero.
        Assert.Equal((80f, 0f), (games.Overall, Read<TournamentResponse>("""{"games":[]}""").Overall));
    }

    [Fact]
    public void WithheldScoresCountAndUnlockTheNextDealButUnviewedOnesDoNeither()
    {
        TournamentGame Deal(float score, bool isViewable) =>
            new() { DealResult = new() { Finished = true, Score = score, IsScoreViewable = isViewable } };
        var withheld = new TournamentResponse { Games = [Deal(5, true), Deal(-7.6f, false), new()] };
        var unviewed = new TournamentResponse { Games = [Deal(5, true), new()] };

        // The deal just before the open one decides: a withheld score opens deal index 2 even
        // though the first deal is still unviewed. The total leaves out the unviewed 5 and cuts
        // -7.6 to -7.
        Assert.Equal((2, -7), (withheld.PlayableDealIndex, withheld.RoundTotal));
        // Here the open deal follows an unviewed one, so nothing is playable, which -1 stands for.
        Assert.Equal((-1, 0), (unviewed.PlayableDealIndex, unviewed.RoundTotal));
    }
}
