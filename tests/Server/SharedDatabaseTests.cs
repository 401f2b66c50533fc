using System.Net;
using Microsoft.Extensions.DependencyInjection;

namespace NimbleBridge.Server.Tests;

/// <summary>Two servers on one PostgreSQL database, serving the same players at the same moments.</summary>
public sealed class SharedDatabaseTests : TestServer
{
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
}
