/*
 * Plays quick, daily and knockout tournaments through the server's API and checks entering,
 * scoring, ranking, rewards and expiry. A test signs players up, enters them, sends results made
 * by Table.Play and reads back scores, boards or rewards. FieldBids settles whether passing a deal
 * out beats the field or loses to it; left alone, the field passes too and the result is a tie.
 * The clock stands still until a test moves it. Results go through Client.Text, which insists on a
 * 200, so the server must accept even those late or repeated results that are then shown to have
 * changed nothing.
 */
namespace NimbleBridge.Server.Tests;

/// <summary>Quick and daily tournaments.</summary>
public sealed class TournamentTests : TestServer
{
    [Theory]
    [InlineData("quick", 4, 25)]
    [InlineData("daily", 8, 60)]
    [InlineData("knockouts", 5, 2)]
    public async Task Only_entering_makes_a_tournament_and_it_stays(string kind, int deals, int players)
    {
        var player = await NewPlayer();
        // Taken after the sign-up, so that a row written by the overview alone would show.
        var before = Everything();
        Assert.True(await player.Overview() is
        {
            QuickTournament: null, DailyTournament: null,
            Knockouts: { TournamentPresent: false, Games: null, Info: { Round: 1, Rewards.Count: 4 } },
        });
        Assert.Equal(before, Everything());

        var text = await player.Text("POST", "tournaments/" + kind);
        await Restart();
        // Entering again must give the very same text, even from a restarted server, so the
        // tournament has to come from the database. The overview must then hold that text word for
        // word.
        Assert.Equal(text, await player.Text("POST", "tournaments/" + kind));
        Assert.Contains(text, await player.Text("GET", "tournaments"));
        var tournament = await player.Enter(kind);
        // The count of players includes the one who entered, and position 0 means no result yet.
        Assert.Equal((deals, players, 0), (tournament.Games!.Count, tournament.Info.PlayersCount, tournament.Info.Position));
        Assert.NotEmpty(tournament.Info.SkillTiers);
        Assert.All(tournament.Games, game => Assert.True(game.DealResult is { Finished: false, IsScoreViewable: false }));
        Assert.All(tournament.Games, game => Assert.Equal(tournament.Info.Uid, game.Game.TournamentId));
    }

    [Fact]
    public async Task A_deals_first_result_stands_and_its_star_comes_once_with_viewing()
    {
        // The field goes down as North-South, so a pass-out for 0 points beats it and scores 100.
        FieldBids = Table.Disaster;
        var player = await NewPlayer();
        var quick = await player.Enter("quick");
        var game = quick.Games![0].Game;
        // Neither the score nor the board may be seen before the player has a result on the deal.
        Assert.Equal(409, await player.Status("GET", quick.Path(0) + "/score"));
        Assert.Equal(409, await player.Status("GET", quick.Path(0) + "/board"));
        // Four equal results race each other and a different one follows. The requests succeed,
        // but the Points of 0 below show that the pass-out stands.
        await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => player.Text("PUT", quick.Path(0), Table.Play(game, Table.PassOut))));
        await player.Text("PUT", quick.Path(0), Table.Play(game, Direction.SOUTH, "7N:X"));

        quick = await player.Enter("quick");
        Assert.True(quick.Games![0].DealResult is { Finished: true, IsScoreViewable: true, Checked: false, Score: 100, Points: 0 });
        // The result alone brings first place but no star.
        Assert.Equal((1, 0), (quick.Info.Position, (await player.Rating()).StarsCount));
        var scores =
            await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => player.Get<TournamentHandDataWithRating>(quick.Path(0) + "/score")));
        // Each of the four racing views must report one star in total, so only one of them may add
        // it.
        Assert.All(scores, score => Assert.Equal((1, 100f), (score.RatingData.StarsCount, score.Data.GameResult.Score)));
        Assert.True((await player.Enter("quick")).Games![0].DealResult.Checked);
        Assert.Equal(1, (await player.Overview()).PlayedDealsCount);
        Assert.Equal(game.Uid,
            Assert.Single((await player.Get<PageableResult<PlayedDealResult>>(quick.Path() + "/score")).Items).GameResult.GameUid);
    }

    [Theory]
    [InlineData("quick", 0)]
    [InlineData("quick", 1)]
    [InlineData("quick", 4)]
    [InlineData("daily", 5)]
    [InlineData("daily", 8)]
    public async Task A_tournament_pays_what_it_showed_and_only_once(string kind, int stylesBeaten)
    {
        // Styles numbered below stylesBeaten lose to a pass-out and the others beat it. The
        // overall result therefore grows with stylesBeaten, from 0 when no style is beaten.
        FieldBids = (hand, style) => style < stylesBeaten ? Table.Disaster(hand) : Table.Windfall(hand);
        var player = await NewPlayer();
        // Asking for the reward of an unplayed tournament is allowed, but pays nothing.
        Assert.Equal(0, (await player.Collect(await player.Enter(kind))).Reward.NimblePoints);
        var tournament = await player.PlayThrough(kind);
        var bands = tournament.Info.Rewards.First(ladder => ladder.Tier == tournament.Info.SkillTiers[0]).Rewards;
        // Shows that the bands join up from 0 to 100. Bands of 0 to 50 and 50 to 100, for
        // instance, give [0, 50, 100] on both sides; a gap or an overlap would make the lists
        // differ.
        Assert.Equal([0, .. bands.Select(band => band.ToPercent)], [.. bands.Select(band => band.FromPercent), 100f]);
        // A result on the border of two bands belongs to the upper one, hence the last band that
        // starts at or below it. With no style beaten nothing is due, even though the lowest band
        // starts at 0.
        var shown = stylesBeaten == 0 ? new TournamentRewardData() : bands.Last(band => band.FromPercent <= tournament.Overall);

        // Three requests race for the reward and must get the same answer. The rating checked
        // below may hold the points only once.
        var answers = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => player.Text("GET", tournament.Path() + "/reward")));
        var reward = JsonConvert.DeserializeObject<TournamentRewardResponse>(Assert.Single(answers.Distinct()))!;
        Assert.Equal((shown.NimblePoints, shown.TrophyCount), (reward.Reward.NimblePoints, reward.Reward.TrophyCount));
        var user = await player.Me();
        Assert.Equal(JsonConvert.SerializeObject(reward.NewRating), JsonConvert.SerializeObject(user.RatingData));
        Assert.Equal((shown.NimblePoints, tournament.Overall >= 60 ? 1 : 0),
            (reward.NewRating.NimblePoints, reward.NewRating.PortraitStarProgress));
        // Only one kind was played, so the other kind's highest score is 0 and the sum fits both.
        Assert.Equal(tournament.Overall, user.UserGameProgress!.HighestQuickTournamentScore + user.UserGameProgress.HighestTournamentScore);

        // Once collected, a quick tournament gives way to a new one, while the daily stays the
        // same until its day ends.
        var next = await player.Enter(kind);
        Assert.Equal((kind == "daily", kind == "daily"), (next.Info.Uid == tournament.Info.Uid, next.Info.RewardsCollected));
    }

    [Fact]
    public async Task A_skipped_tournament_takes_no_more_results_and_pays_nothing()
    {
        FieldBids = Table.Disaster;
        var player = await NewPlayer();
        var skipped = await player.Enter("quick");
        await player.PassOut(skipped, 0);
        await player.Text("POST", skipped.Path() + "/reset");
        // Sent after the skip: the server answers 200, but the deal must stay unfinished.
        await player.Text("PUT", skipped.Path(1), Table.Play(skipped.Games![1].Game, Table.PassOut));

        Assert.NotEqual(skipped.Info.Uid, (await player.Enter("quick")).Info.Uid);
        Assert.False((await player.Get<TournamentResponse>(skipped.Path())).Games![1].DealResult.Finished);
        Assert.Equal(0, (await player.Collect(skipped)).Reward.NimblePoints);
        Assert.Equal(409, await player.Status("GET", skipped.Path(1) + "/board"));
        // The new quick tournament is still open and so not listed. The 55 fits one deal at 100
        // and three unplayed ones at 40: (100 + 3 * 40) / 4.
        Assert.Equal(55, Assert.Single(await player.Get<RecentTournamentData[]>("tournaments/_recent")).Score);
        // A daily tournament cannot be skipped.
        Assert.Equal(422, await player.Status("POST", (await player.Enter("daily")).Path() + "/reset"));
    }

    [Fact]
    public async Task The_daily_ends_at_five_but_a_finished_one_waits_to_be_collected()
    {
        var (slow, quick) = (await NewPlayer(), await NewPlayer());
        var (unfinished, finished) = (await slow.Enter("daily"), await quick.PlayThrough("daily"));
        // The clock starts at noon on the 10th, so the next five o'clock, in UTC, is on the 11th.
        var end = new DateTimeOffset(2030, 3, 11, 5, 0, 0, TimeSpan.Zero);
        Assert.Equal(end.ToUnixTimeMilliseconds(), unfinished.Info.EndDate);
        // One millisecond before the end a result still counts. At the end itself the next one is
        // answered but not counted, which leaves PlayedDealsCount at 1.
        Clock.SetUtcNow(end.AddMilliseconds(-1));
        await slow.PassOut(unfinished, 0);

        Clock.SetUtcNow(end);
        await slow.Text("PUT", unfinished.Path(1), Table.Play(unfinished.Games![1].Game, Table.PassOut));
        Assert.True(await slow.Overview() is { DailyTournament: null, PlayedDealsCount: 1 });
        Assert.Equal(0, (await slow.Collect(unfinished)).Reward.NimblePoints);
        var next = await slow.Enter("daily");
        Assert.Equal(end.AddDays(1).ToUnixTimeMilliseconds(), next.Info.EndDate);

        // The finished daily is handed out past its end until its reward is collected. After that
        // the player gets the same new daily as the other one.
        Assert.Equal(finished.Info.Uid, (await quick.Enter("daily")).Info.Uid);
        Assert.True((await quick.Collect(finished)).Reward.NimblePoints > 0);
        Assert.Equal(next.Info.Uid, (await quick.Enter("daily")).Info.Uid);
    }

    /// <summary>
    /// Each count is one more than for a player alone, 25 or 60, because the second person joins
    /// the first one's boards.
    /// </summary>
    [Theory]
    [InlineData("quick", 26)]
    [InlineData("daily", 61)]
    public async Task People_meet_on_the_same_boards_under_ids_of_their_own(string kind, int players)
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var (anns, bobs) = (await ann.Enter(kind), await bob.Enter(kind));
        var annUid = (await ann.Put<User>("users/current", new NameChange { Username = "Ann" })).Uid;
        Assert.Equal(anns.Games![0].Game.Cards(), bobs.Games![0].Game.Cards());
        // The field passes. East going down in 7N gives Ann a plus and first place, and South
        // going down will put Bob last.
        await ann.Text("PUT", anns.Path(0), Table.Play(anns.Games[0].Game, Direction.EAST, "7N"));
        var replay = $"users/{annUid}/{anns.Path(0)}/replay";
        // Bob may not watch Ann's play before he has a result of his own on that board.
        Assert.Equal(409, await bob.Status("GET", replay));
        await bob.Text("PUT", bobs.Path(0), Table.Play(bobs.Games[0].Game, Direction.SOUTH, "7N"));

        // The game asks for further pages under the game id of the first row.
        foreach (var list in new[] { anns.Path(0) + "/board", bobs.Path() + "/board" })
        {
            // Both lists are read as Bob, the first under Ann's game id. The two pages together
            // must name everyone once.
            var (first, second) = (await Page(list, 0), await Page(list, 1));
            Assert.Equal("Ann", first.Datas[0].User.Username);
            Assert.Equal((players, players), (first.TotalItems, first.Datas.Concat(second.Datas).DistinctBy(row => row.User.Uid).Count()));
            Assert.True(first.UserData is { GameResult.Score: 0, User.Username: ['P', ..] } own && own.Position == players);
        }

        var summary = await bob.Get<TournamentDealLeaderboardResponse>(bobs.Path(0) + "/board?summarized=true&page=0");
        // A summary puts equal results in one row: of 26 players, Ann, the 24 who passed, and Bob.
        Assert.Equal([1, players - 2, 1], summary.Datas.Select(row => row.PlayersCount));
        Assert.Equal(Direction.EAST, (await bob.Get<GameReplay>(replay)).GameResult.Contract.Declarer);
        var elo = await bob.Get<EloResponse>(bobs.Path(0) + "/elo");
        Assert.Equal((players, 1500f), (elo.Data.Count, elo.Elo));
        Assert.InRange(elo.Data.Sum / elo.Data.Count, 1000, 2000);

        Task<TournamentDealLeaderboardResponse> Page(string list, int page) =>
            bob.Get<TournamentDealLeaderboardResponse>($"{list}?page={page}");
    }

    [Fact]
    public async Task A_score_once_shown_does_not_move_when_others_play()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var anns = await ann.PlayThrough("quick");
        var bobs = await bob.Enter("quick");
        await bob.Text("PUT", bobs.Path(0), Table.Play(bobs.Games![0].Game, Direction.EAST, "7N"));
        // Ann tied with the field on all her deals, for 50. Bob's better result on the first one
        // comes later and must not pull her down, nor move her into a lower band of rewards.
        Assert.Equal(50, (await ann.Enter("quick")).Overall);
        Assert.InRange((await ann.Collect(anns)).Reward.FromPercent, 49.9, 50);
    }

    [Fact]
    public async Task Progress_comes_back_whole_until_the_deal_is_finished()
    {
        var player = await NewPlayer();
        var daily = await player.Enter("daily");
        var path = daily.Path(0) + "/progress";
        Assert.Equal("{}", await player.Text("GET", path));

        var hand = daily.Games![0].Game.ToHand();
        // The first nine cards of a full play are two whole tricks and one card of the third, a
        // deal broken off in the middle.
        var result = Table.Play(daily.Games[0].Game, Direction.NORTH, "1S");
        (hand.Bids, hand.PlayedCards, hand.NSTricks, hand.SouthAndNorthCardsSwiped) = (result.Bids, result.PlayedCards[..9], 2, true);
        await player.Text("POST", path, hand);
        // The hand was made from the first deal, so it is refused as progress on the second.
        Assert.Equal(422, await player.Status("POST", daily.Path(1) + "/progress", hand));
        await Restart();
        Assert.Equal(JsonConvert.SerializeObject(hand), await player.Text("GET", path));

        await player.Text("PUT", daily.Path(0), result);
        // Progress that arrives after the result is accepted but not kept.
        await player.Text("POST", path, hand);
        Assert.Equal("{}", await player.Text("GET", path));
    }

    [Fact]
    public async Task Recent_holds_the_latest_twenty()
    {
        var (player, ids) = (await NewPlayer(), new List<string>());
        while (ids.Count < 21)
        {
            // Newest first, as the server is to list them.
            ids.Insert(0, (await player.Enter("knockouts")).Info.Uid);
            Clock.Advance(TimeSpan.FromHours(3));
            // Collecting closes this tournament, so that the next turn of the loop enters a new
            // one with another id.
            await player.Collect(await player.Enter("knockouts"));
        }

        await player.Enter("quick");
        // Of the 21 ids the oldest, at the end, must be missing, and so must the quick tournament
        // that was just entered and is still open.
        Assert.Equal(ids[..20], (await player.Get<RecentTournamentData[]>("tournaments/_recent")).Select(recent => recent.Uid));
    }
}
