namespace NimbleBridge.Server.Tests;

/// <summary>Knockouts, round by round.</summary>
public sealed class KnockoutTests : TestServer
{
    [Theory]
    [InlineData("W", 2, 1)]
    [InlineData("WT", 2, 1)]
    [InlineData("WL", 1, 1)]
    [InlineData("WWWL", 1, 3)]
    [InlineData("WWWW", 1, 4)]
    public async Task Only_a_win_pays_and_moves_on(string rounds, int nextRound, int bestRound)
    {
        var player = await NewPlayer();
        foreach (var ending in rounds)
        {
            FieldBids = (hand, _) => ending switch { 'W' => Table.Disaster(hand), 'L' => Table.Windfall(hand), _ => Table.PassOut };
            var round = await player.PlayThrough("knockouts");
            var shown = ending == 'W' ? round.Info.Rewards[round.Info.Round - 1].Rewards[0] : new TournamentRewardData();
            var paid = (await player.Collect(round)).Reward;
            Assert.Equal((shown.NimblePoints, shown.TrophyCount), (paid.NimblePoints, paid.TrophyCount));
            await player.Collect(round);
        }

        var between = (await player.Overview()).Knockouts!;
        Assert.Equal((false, null, nextRound), (between.TournamentPresent, between.Games, between.Info.Round));
        Assert.Equal(nextRound, (await player.Enter("knockouts")).Info.Round);
        var user = await player.Me();
        Assert.Equal((bestRound, bestRound / 4),
            (user.UserGameProgress!.HighestKnockoutRoundFinished, user.RatingData!.PortraitStarProgress));
    }

    [Fact]
    public async Task The_board_shows_both_sides_in_IMPs_but_no_deal_still_to_play()
    {
        FieldBids = Table.Disaster;
        var player = await NewPlayer();
        var round = await player.Enter("knockouts");
        var score = await player.PassOut(round, 0);
        var board = await player.Get<KnockoutsBoardResponse>(round.Path() + "/board");
        var (own, other) = (board.Player.Results[0], board.Opponent.Results[0]);
        Assert.Equal(round.Opponent!.Uid, board.Opponent.User.Uid);
        Assert.Equal((Comparison.Imps(-(int)other.Points), -own.Score, 1), ((int)own.Score, other.Score, score.RatingData.StarsCount));
        Assert.Equal((TournamentFinishType.WIN, TournamentFinishType.LOSE), (own.FinishType, other.FinishType));
        Assert.All(board.Opponent.Results[1..], result => Assert.True(result is { Finished: false, ContractData.ContractValue: 0 }));
        Assert.Equal([own.Score, other.Score],
            (await player.Get<TournamentDealLeaderboardResponse>(round.Path(0) + "/board")).Datas.Select(row => row.GameResult.Score));
    }

    [Fact]
    public async Task Running_out_of_time_loses_the_round_however_well_it_began()
    {
        FieldBids = Table.Disaster;
        var player = await NewPlayer();
        await player.Collect(await player.PlayThrough("knockouts"));
        var round = await player.Enter("knockouts");
        Clock.Advance(TimeSpan.FromHours(2));
        for (var deal = 0; deal < 4; deal++)
        {
            await player.PassOut(round, deal);
        }

        Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(round.Info.EndDate));
        await player.Text("PUT", round.Path(4), Table.Play(round.Games![4].Game, Table.PassOut));
        Assert.True((await player.Overview()).Knockouts!.Games![4].DealResult is
        { FinishType: TournamentFinishType.AUTO_LOSE, Finished: true, IsScoreViewable: true, Checked: true });
        Assert.Equal(TournamentFinishType.AUTO_WIN,
            (await player.Get<KnockoutsBoardResponse>(round.Path() + "/board")).Opponent.Results[4].FinishType);
        Assert.True((await player.Collect(round)).Reward is { NimblePoints: 0, TrophyCount: 0 });
        Assert.Equal(1, (await player.Enter("knockouts")).Info.Round);
    }
}
