namespace NimbleBridge.Server.Tests;

/// <summary>Seasons and rankings.</summary>
public sealed class SeasonTests : TestServer
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_season_ends_once_whether_or_not_the_server_runs(bool isRunning)
    {
        FieldBids = Table.Disaster;
        var (player, idler) = (await NewPlayer(), await NewPlayer());

        // With nothing earned, ten idle months would remove the account.
        await idler.Put<UserGameProgress>("users/current/game_progress", new UserGameProgress { CompletedLessons = [0] });
        var before = (await player.Collect(await player.PlayThrough("quick"))).NewRating;
        Assert.InRange(before.StarsCount, before.StarsForRemain + 1, before.StarsToAdvanceInstantly - 1);
        var leaders = (await player.Get<PlayerRankingsResponse>("users/ranking/global")).Datas[..3];
        var end = new DateTimeOffset(2030, 4, 1, 0, 0, 0, TimeSpan.Zero);
        Assert.Equal(end.ToUnixTimeMilliseconds(), (await player.Overview()).SeasonResetDate);

        Clock.SetUtcNow(isRunning ? end : end.AddMonths(10));
        if (!isRunning)
        {
            await Restart();
        }

        Assert.Equal(0, (await player.Overview()).PlayedDealsCount);
        await Restart();
        var greeted = (await player.Me()).RatingData!;
        Assert.True(greeted is { IsReset: true, Tier: RatingTier.BRONZE } && greeted.StarsCount >= greeted.StarsToAdvance);

        var after = await player.Post<RatingData>("users/current/rating/check");
        Assert.Equal((false, 0, (int)before.Rank), (after.IsReset, after.StarsCount, after.LastSeasonGlobalPosition));
        Assert.True(await player.Me() is { RatingData.IsReset: false, UserGameProgress.FinishedInTop1000Count: 1 });
        Assert.True(await idler.Rating() is { IsReset: true, Tier: RatingTier.ROOKIE, LastSeasonGlobalPosition: 0 });
        var podium = (await player.Get<PlayerRankingsResponse>("users/ranking/global")).LastSeasonTopPlayers;
        Assert.Equal(leaders.Select(row => (row.Position, row.User.Uid)), podium.Select(row => (row.Position, row.User.Uid)));
    }

    [Fact]
    public async Task The_rankings_hold_the_best_two_hundred_in_order()
    {
        var rankings = await (await NewPlayer()).Get<PlayerRankingsResponse>("users/ranking/global");
        Assert.Equal(Enumerable.Range(1, 200).Select(place => (place, place)),
            rankings.Datas.Select(row => (row.Position, (int)row.UserRating.Rank)));
        Assert.Equal(rankings.Datas.OrderByDescending(row => row.UserRating.Tier), rankings.Datas);
        Assert.Equal(3, rankings.LastSeasonTopPlayers.Count);
    }

    [Fact]
    public async Task Computer_players_earn_their_stars_once_a_deal()
    {
        FieldBids = (hand, style) => style == 7 ? Table.Windfall(hand) : Table.Disaster(hand);
        foreach (var player in new[] { await NewPlayer(), await NewPlayer() })
        {
            await player.PassOut(await player.Enter("quick"), 0);
        }

        Assert.Equal([1, 1, 1],
            Stored(db => db.Accounts.Where(row => row.Skill != null && row.Rating.Stars > 0).Select(row => row.Rating.Stars).ToList()));
    }
}
