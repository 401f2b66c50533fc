using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.DependencyInjection;

namespace NimbleBridge.Server.Tests;

/// <summary>Two servers on one PostgreSQL database, serving the same players at the same moments.</summary>
public sealed class SharedDatabaseTests : TestServer
{
    // How long a test waits for what the servers do on their own threads, which may wait long for a core on a busy machine.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    [PostgresFact]
    public async Task Players_skipping_in_step_on_two_servers_each_get_a_new_deal_every_time_and_leave_none_behind()
    {
        await using var other = await StartAnother();
        var (ann, bob) = (await NewPlayer(), On(other, await NewPlayer()));
        Game[] games = [await ann.Post<Game>("games"), await bob.Post<Game>("games")];
        var had = new[] { new HashSet<string> { Deal.UidOf(games[0].Uid) }, [Deal.UidOf(games[1].Uid)] };
        for (var skip = 0; skip < 40; skip++)
        {
            var answers = await Task.WhenAll(ann.Send("POST", $"games/{games[0].Uid}/reset"), bob.Send("POST", $"games/{games[1].Uid}/reset"));
            Assert.All(answers, answer => Assert.True(answer.Status == HttpStatusCode.OK, answer.Text));
            games = [.. answers.Select(answer => JsonConvert.DeserializeObject<Game>(answer.Text)!)];
            Assert.True(had[0].Add(Deal.UidOf(games[0].Uid)) && had[1].Add(Deal.UidOf(games[1].Uid)));
        }

        Assert.False(Stored(db => db.Deals.Any(deal => db.Plays.Any(play => play.DealId == deal.Id)
            && db.Plays.Where(play => play.DealId == deal.Id).All(play => play.State == PlayStatus.GivenUp))));
        Assert.Empty(Faults);
    }

    [PostgresFact]
    public async Task Players_entering_the_daily_at_once_on_two_servers_meet_in_one()
    {
        await using var other = await StartAnother();
        var (ann, bob) = (await NewPlayer(), On(other, await NewPlayer()));
        for (var day = 0; day < 8; day++)
        {
            var entered = await Task.WhenAll(ann.Enter("daily"), bob.Enter("daily"));
            Assert.Equal(entered[0].Info.Uid, entered[1].Info.Uid);
            Assert.Equal(day + 1, Stored(db => db.Tournaments.Count()));
            Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [PostgresFact]
    public async Task Each_deal_is_played_by_one_servers_field_and_the_other_servers_boards_wait_for_it()
    {
        await using var other = await StartAnother();
        var players = new List<Client>();
        for (var player = 0; player < 6; player++)
        {
            players.Add(player % 2 == 0 ? await NewPlayer() : On(other, await NewPlayer()));
        }

        var games = new List<Game>();
        foreach (var player in players)
        {
            games.Add(await player.Post<Game>("games"));
            await player.Text("PUT", $"games/{games[^1].Uid}", Table.Play(games[^1], Table.PassOut));
        }

        var boards = await Task.WhenAll(players.Zip(games,
            (player, game) => player.Get<PageableResult<PlayedDealResult>>($"games/{game.Uid}/board")));
        Assert.Single(games.Select(game => Deal.UidOf(game.Uid)).Distinct());
        Assert.All(boards, board => Assert.Equal(12 + players.Count, board.Items.Sum(row => row.PlayerCount)));
        var (here, there) = (Services.GetRequiredService<Field>().Played, other.Services.GetRequiredService<Field>().Played);
        Assert.Equal(1, here.Count + there.Count);
    }

    [PostgresFact]
    public async Task A_crowd_sent_to_two_servers_at_once_plays_and_enters_without_an_error_and_each_field_is_played_once()
    {
        await using var other = await StartAnother();
        var crowd = await Task.WhenAll(Enumerable.Range(0, 16).Select(async player =>
            player % 2 == 0 ? await NewPlayer() : On(other, await NewPlayer())));
        var dealt = await Task.WhenAll(crowd.Select(async player =>
        {
            var deals = new List<string>();
            for (var deal = 0; deal < 3; deal++)
            {
                var game = await player.Post<Game>("games");
                await player.Text("PUT", $"games/{game.Uid}", Table.Play(game, Table.PassOut));
                await player.Text("GET", $"games/{game.Uid}/board");
                deals.Add(Deal.UidOf(game.Uid));
            }

            await player.PassOut(await player.Enter("quick"), 0);
            return deals;
        }));

        Assert.All(dealt, deals => Assert.Equal(3, deals.Distinct().Count()));
        var (here, there) = (Services.GetRequiredService<Field>().Played, other.Services.GetRequiredService<Field>().Played);
        Assert.Empty(here.Intersect(there));
        Assert.Equal(crowd.Length, Stored(db => db.Entries.Count()));
        Assert.Equal(1, Stored(db => db.Tournaments.Count()));
    }

    /// <summary>
    /// Ann and Bob each play a deal of one tournament, and both ask at once on both servers: each first-shown score rates the same
    /// computer players, whose ratings two writes would otherwise each take from the one before either.
    /// </summary>
    [PostgresFact]
    public async Task Two_servers_settling_one_tournament_at_once_rate_its_computer_players_once_for_each_deal()
    {
        FieldBids = Table.Disaster;
        await using var other = await StartAnother();
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var (anns, bobs) = (await ann.Enter("quick"), await bob.Enter("quick"));
        Assert.Equal(anns.Info.Uid, bobs.Info.Uid);
        var asking = new[] { ann, On(other, ann), bob, On(other, bob) };
        for (var deal = 0; deal < anns.Games!.Count; deal++)
        {
            await ann.Text("PUT", anns.Path(deal), Table.Play(anns.Games[deal].Game, Table.PassOut));
            var bobsDeal = (deal + 1) % bobs.Games!.Count;
            await bob.Text("PUT", bobs.Path(bobsDeal), Table.Play(bobs.Games[bobsDeal].Game, Table.PassOut));
            var answers = await Task.WhenAll(asking.Select(player => player.Send("GET", "tournaments")));
            Assert.All(answers, answer => Assert.True(answer.Status == HttpStatusCode.OK, answer.Text));
        }

        var computers = Stored(db => db.Deals.Single(deal => deal.Uid == Deal.UidOf(anns.Games[0].Game.Uid)).ComputerIds);
        Assert.All(Stored(db => db.Accounts.Where(account => computers.Contains(account.Id)).Select(account => account.Rating.SeasonDeals)
            .ToList()), deals => Assert.Equal(anns.Games.Count, deals));
        Assert.Equal(2 * anns.Games.Count, Stored(db => db.Plays.Count(play => play.Score != null)));
    }

    /// <summary>
    /// Both servers meet each new month at the same moment: the season ends once, on one of them, and the other's opening, turned
    /// away, runs again and finds it open, so that no player is refused.
    /// </summary>
    [PostgresFact]
    public async Task Two_servers_that_meet_a_new_month_at_once_end_the_season_once()
    {
        FieldBids = Table.Disaster;
        await using var other = await StartAnother();
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        await ann.PassOut(await ann.Enter("quick"), 0);
        var asking = new[] { ann, On(other, ann), bob, On(other, bob) };
        for (var month = 1; month <= 6; month++)
        {
            Clock.SetUtcNow(new DateTimeOffset(2030, 3 + month, 1, 0, 0, 0, TimeSpan.Zero));
            var answers = await Task.WhenAll(asking.Select(player => player.Send("GET", "users/current")));
            Assert.All(answers, answer => Assert.True(answer.Status == HttpStatusCode.OK, answer.Text));
        }

        Assert.Equal(7, Stored(db => db.Seasons.Count()));
        Assert.Equal(1, (await ann.Me()).UserGameProgress!.FinishedInTop1000Count);
    }

    public enum Stall
    {
        /// <summary>The other server runs beside this one on the same data folder, as two containers with one name would.</summary>
        SameFolder,

        /// <summary>This server's field takes longer over the deal than a claim holds unless renewed.</summary>
        PastTheLease,

        /// <summary>This server's field fails on the deal.</summary>
        Failure,
    }

    [PostgresTheory]
    [InlineData(Stall.SameFolder)]
    [InlineData(Stall.PastTheLease)]
    [InlineData(Stall.Failure)]
    public async Task A_deal_that_one_server_holds_is_played_by_it_alone_and_by_another_as_soon_as_it_fails(Stall stall)
    {
        using var gate = new ManualResetEventSlim();
        var isFailing = stall == Stall.Failure;
        // The stall outlasts every wait below; the gate is opened at the end in any case.
        FieldBids = (_, _) =>
            gate.Wait(Patience * 2) && isFailing ? throw new InvalidOperationException("planted") : Table.PassOut;
        await using var other = await StartAnother(isSameFolder: stall == Stall.SameFolder);
        var (ann, bob) = (await NewPlayer(), On(other, await NewPlayer()));
        var games = new[] { await ann.Post<Game>("games"), await bob.Post<Game>("games") };
        var uid = Deal.UidOf(games[0].Uid);
        Assert.Equal(uid, Deal.UidOf(games[1].Uid));
        await ann.Text("PUT", $"games/{games[0].Uid}", Table.Play(games[0], Table.PassOut));
        await bob.Text("PUT", $"games/{games[1].Uid}", Table.Play(games[1], Table.PassOut));
        try
        {
            var annsBoard = ann.Send("GET", $"games/{games[0].Uid}/board");
            await Until(() => Stored(db => db.Deals.Single(deal => deal.Uid == uid).FieldClaimedBy) is not null);
            if (stall == Stall.PastTheLease)
            {
                // Eleven minutes, twenty seconds at a time: the claim must hold whenever another server could look.
                for (var beat = 0; beat < 33; beat++)
                {
                    Clock.Advance(TimeSpan.FromSeconds(20));
                    await Until(() =>
                        Stored(db => db.Deals.Single(deal => deal.Uid == uid).FieldClaimedUntil) > Clock.GetUtcNow().ToUnixTimeMilliseconds());
                }
            }

            if (stall == Stall.Failure)
            {
                gate.Set();
                Assert.Equal(HttpStatusCode.ServiceUnavailable, (await annsBoard).Status);
                isFailing = false;
            }

            var bobsBoard = bob.Send("GET", $"games/{games[1].Uid}/board");
            await Task.Delay(TimeSpan.FromSeconds(1));
            gate.Set();
            Assert.Equal(HttpStatusCode.OK, (await bobsBoard.WaitAsync(Patience)).Status);
            Assert.Equal(HttpStatusCode.OK, (await ann.Send("GET", $"games/{games[0].Uid}/board")).Status);
        }
        finally
        {
            gate.Set();
        }

        var (here, there) = (Services.GetRequiredService<Field>().Played, other.Services.GetRequiredService<Field>().Played);
        Assert.Equal([true, stall == Stall.Failure], new[] { here.Contains(uid), there.Contains(uid) });
        if (stall == Stall.Failure)
        {
            Assert.NotEmpty(Faults);
            Assert.All(Faults, fault => Assert.Contains("planted", fault));
            Faults.Clear();
        }
    }

    private static async Task Until(Func<bool> condition)
    {
        var started = Stopwatch.GetTimestamp();
        while (!condition())
        {
            Assert.True(Stopwatch.GetElapsedTime(started) < Patience, "The condition never came true");
            await Task.Delay(50);
        }
    }
}
