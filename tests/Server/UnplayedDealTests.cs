namespace NimbleBridge.Server.Tests;

/// <summary>Nobody sees a deal's results, or anybody's play of it, before they have played it themselves.</summary>
public sealed class UnplayedDealTests : TestServer
{
    public enum Way
    {
        QuickReset,
        DailyOver,
        KnockoutsOutOfTime,
        SecondAccount,
    }

    [Theory]
    [InlineData(Way.QuickReset)]
    [InlineData(Way.DailyOver)]
    [InlineData(Way.KnockoutsOutOfTime)]
    [InlineData(Way.SecondAccount)]
    public async Task A_tournament_deal_shows_nothing_of_the_others_until_it_is_played(Way way)
    {
        FieldBids = Table.Disaster;
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var anns = await ann.Enter(way switch { Way.DailyOver => "daily", Way.KnockoutsOutOfTime => "knockouts", _ => "quick" });
        await ann.PassOut(anns, 0);
        var (peeker, peekers, deal) = way == Way.SecondAccount ? (bob, await bob.Enter("quick"), 0) : (ann, anns, 1);
        Assert.Equal(anns.Info.Uid, peekers.Info.Uid);
        switch (way)
        {
            case Way.QuickReset:
                await ann.Text("POST", anns.Path() + "/reset");
                break;
            case Way.DailyOver:
                Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(anns.Info.EndDate));
                break;
            case Way.KnockoutsOutOfTime:
                Clock.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(anns.Info.EndDate));
                var sides = (await ann.Get<KnockoutsBoardResponse>(anns.Path() + "/board")).Opponent.Results;
                Assert.Equal([7, 0, 0, 0, 0], sides.Select(result => result.ContractData.ContractValue));
                Assert.All(sides[1..], result => Assert.Equal(TournamentFinishType.AUTO_WIN, result.FinishType));
                break;
        }

        var game = peekers.Games![deal].Game;
        var replay = $"{peekers.Path()}/games/{game.Uid}/replay";
        var computer = Stored(db => db.Accounts.Find(db.Deals.Single(stored => stored.Uid == Deal.UidOf(game.Uid)).ComputerIds[0])!.Uid);
        var people = new[] { (await ann.Me()).Uid, computer };
        var answers = new List<int>
        {
            await peeker.Status("GET", peekers.Path(deal) + "/board?page=0"),
            await peeker.Status("GET", peekers.Path(deal) + "/board?summarized=true&page=0"),
        };
        foreach (var person in people)
        {
            answers.Add(await peeker.Status("GET", $"users/{person}/{replay}"));
            answers.Add(await peeker.Status("GET", $"users/{person}/games/{game.Uid}/replay"));
        }

        Assert.All(answers, status => Assert.Equal(409, status));
        if (way == Way.SecondAccount)
        {
            await bob.PassOut(peekers, 0);
            Assert.Equal(200, await bob.Status("GET", $"users/{people[0]}/{replay}"));
            Assert.Equal(200, await bob.Status("GET", peekers.Path(0) + "/board?page=0"));
        }
    }

    [Fact]
    public async Task A_given_up_deal_shows_nothing_though_another_player_has_played_it()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var given = await ann.Post<Game>("games");
        var played = await bob.Post<Game>("games");
        Assert.Equal(Deal.UidOf(given.Uid), Deal.UidOf(played.Uid));
        await bob.Text("PUT", $"games/{played.Uid}", Table.Play(played, Table.PassOut));
        await ann.Post<Game>($"games/{given.Uid}/reset");

        var computer = Stored(db => db.Accounts.Find(db.Deals.Single(deal => deal.Uid == Deal.UidOf(given.Uid)).ComputerIds[0])!.Uid);
        foreach (var person in new[] { (await bob.Me()).Uid, computer })
        {
            Assert.Equal(404, await ann.Status("GET", $"users/{person}/games/{given.Uid}/replay"));
        }

        Assert.Equal(404, await ann.Status("GET", $"games/{given.Uid}/board"));
        Assert.Equal(200, await bob.Status("GET", $"users/{computer}/games/{played.Uid}/replay"));
    }
}
