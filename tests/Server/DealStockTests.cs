/*
 * Runs the server with a field that plays ahead on a stock of one deal for each dealer, and
 * follows how players share, finish and give up those deals. The field works in the background, so
 * tests that depend on its results first wait in FieldIsDone until no stored deal is unplayed.
 * They then compare what players receive with the rows left in the database, where a deal should
 * be added only when needed and go once nobody holds it.
 */
using Microsoft.Extensions.DependencyInjection;

namespace NimbleBridge.Server.Tests;

/// <summary>Just Play's deals, which everybody shares, and which the field has played before they are handed out.</summary>
public sealed class DealStockTests : TestServer
{
    protected override FieldOptions FieldOptions =>
        FieldOptions.OnDemand with { PlaysAhead = true, Stock = 1, Auction = (hand, style) => FieldBids(hand, style) };

    [Fact]
    public async Task Players_meet_on_deals_that_the_field_has_played_and_nobody_has_one_twice()
    {
        var (leader, follower) = (await NewPlayer(), await NewPlayer());
        var led = new List<Game>();
        for (var deal = 0; deal < 6; deal++)
        {
            // Without this wait the leader could be handed a deal that the field is still playing,
            // and the check below would depend on speed.
            await FieldIsDone();
            var game = await leader.Post<Game>("games");
            Assert.True(Stored(db => db.Deals.Single(stored => stored.Uid == Deal.UidOf(game.Uid)).IsFieldReady));
            await leader.Text("PUT", $"games/{game.Uid}", Table.Play(game, Direction.NORTH, "3N"));
            led.Add(game);
        }

        await FieldIsDone();
        // Counted before the follower starts, to show later that five deals for a second player
        // added none to the stock.
        var dealt = Stored(db => db.Deals.Count());
        var givenUp = await follower.Post<Game>("games");
        var followed = new List<Game> { givenUp };
        for (var deal = 0; deal < 4; deal++)
        {
            // The first round gives up the deal in hand, and the other three ask for the next one
            // after a finished play.
            var game = await follower.Post<Game>(deal == 0 ? $"games/{givenUp.Uid}/reset" : "games");
            var result = Table.Play(game, Table.PassOut);
            await follower.Text("PUT", $"games/{game.Uid}", result);
            // Sent twice on purpose: the count of finished games below is 4, not 8.
            await follower.Text("PUT", $"games/{game.Uid}", result);
            followed.Add(game);
        }

        // The follower meets the leader's first five deals in the same order. The one given up
        // counts among them and is not dealt again.
        Assert.Equal(led.Take(5).Select(game => Deal.UidOf(game.Uid)), followed.Select(game => Deal.UidOf(game.Uid)));
        Assert.Equal(dealt, Stored(db => db.Deals.Count()));
        // Giving a deal up ends the right to send its result.
        Assert.Equal(404, await follower.Status("PUT", $"games/{givenUp.Uid}", Table.Play(givenUp, Table.PassOut)));
        Assert.Equal(4, (await follower.Me()).UserGameProgress!.FinishedJustPlayGamesCount);

        // The computer players all passed it out, as the follower did.
        var board = (await follower.Get<PageableResult<PlayedDealResult>>($"games/{followed[1].Uid}/board")).Items;
        // Equal results share a row: the follower and 12 computer players passed out, which makes
        // 13, and the leader's 3N stands alone.
        Assert.Equivalent(new[] { ((await follower.Me()).Uid, 1 + 12), ((await leader.Me()).Uid, 1) },
            board.Select(row => (row.User.UserUid, row.PlayerCount)));
        // The follower gave this deal up, so its board has the leader and the 12 computer players
        // and nobody else.
        var first = (await leader.Get<PageableResult<PlayedDealResult>>($"games/{led[0].Uid}/board")).Items;
        Assert.Equal(1 + 12, first.Sum(row => row.PlayerCount));
    }

    [Fact]
    public async Task A_new_server_deals_ahead_at_every_dealer_and_a_restart_adds_none()
    {
        await FieldIsDone();
        Assert.Equal(Deck.Seats, Stored(db => db.Deals.OrderBy(deal => deal.Id).Select(deal => deal.Dealer).ToList()));
        Assert.True(Stored(db => db.FieldResults.Count() >= 4 * 3));

        await Restart();
        Assert.Equal(4, Stored(db => db.Deals.Count()));
    }

    [Fact]
    public async Task A_deal_that_everybody_gives_up_goes_so_skipping_in_step_keeps_the_stock_as_it_was()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var (anns, bobs) = (await ann.Post<Game>("games"), await bob.Post<Game>("games"));
        var dealt = Stored(db => db.Deals.Count());
        // Both players move on together, so after each round the deal they left has no holder. If
        // such deals were kept, 24 rounds would leave the count well above where it began.
        for (var skip = 0; skip < 24; skip++)
        {
            Assert.Equal(Deal.UidOf(anns.Uid), Deal.UidOf(bobs.Uid));
            (anns, bobs) = (await ann.Post<Game>($"games/{anns.Uid}/reset"), await bob.Post<Game>($"games/{bobs.Uid}/reset"));
        }

        Assert.Equal(dealt, Stored(db => db.Deals.Count()));
        Assert.False(Stored(db => db.Plays.Any(play => play.State == PlayStatus.GivenUp)));
        // The field's results have to go with their deal, or they would point at a row that no
        // longer exists.
        Assert.False(Stored(db => db.FieldResults.Any(result => !db.Deals.Any(deal => deal.Id == result.DealId))));

        // What a server that kept such deals left behind goes when the next one starts.
        await Services.GetRequiredService<Database>().WriteAsync((ServerDb db) =>
            db.Plays.ExecuteUpdate(plays => plays.SetProperty(play => play.State, PlayStatus.GivenUp)));
        // Both open plays were on the same deal, so the start removes every play but only one
        // deal.
        await Restart();
        Assert.False(Stored(db => db.Deals.Any(deal => deal.Uid == Deal.UidOf(anns.Uid))));
        Assert.Equal((0, dealt - 1), Stored(db => (db.Plays.Count(), db.Deals.Count())));
    }

    private async Task FieldIsDone()
    {
        // The token makes Task.Delay throw after two minutes, so a field that is stuck fails the
        // test and does not hang it.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        while (Stored(db => db.Deals.Any(deal => !deal.IsFieldReady)))
        {
            await Task.Delay(10, patience.Token);
        }
    }
}
